"""Renders the scores, effects and voice lines into assets/audio, or checks what is there."""

import argparse
import sys
from concurrent.futures import ProcessPoolExecutor

from studio import SourceError, catalogue, check, clarity, mastering, ogg, speech


def render(clip):
    try:
        samples = mastering.master(clip.source.render(), clip.kind, clip.trim)
    except SourceError as error:
        raise SourceError(f"{clip.name}: {error}") from None
    ogg.write(clip.path, samples, clip.kind.quality)
    return f"{clip.kind.folder}/{clip.path.name}"


def main():
    parser = argparse.ArgumentParser(prog="build.sh", description=__doc__)
    parser.add_argument("groups", nargs="*", metavar="group",
                        help="a source file's name without its extension, or music, effects or voice (default: all)")
    mode = parser.add_mutually_exclusive_group()
    mode.add_argument("--check", action="store_true", help="measure the rendered files; fail on a breach")
    mode.add_argument("--clarity", action="store_true",
                      help="how well a speech recogniser catches the English lines that the app plays")
    mode.add_argument("--phonemes", action="store_true", help="print how each voice line will be pronounced")
    parser.add_argument("-v", "--verbose", action="store_true", help="with --check, print every measurement; with --clarity, every line")
    arguments = parser.parse_args()

    library = catalogue.discover()
    clips = catalogue.select(library, arguments.groups)
    with ProcessPoolExecutor() as pool:
        if arguments.check:
            return check.run(pool, clips, library, arguments.verbose)
        if arguments.clarity:
            return clarity.run(pool, clips, arguments.verbose)
        if arguments.phonemes:
            spoken = [clip for clip in clips if isinstance(clip.source, speech.Line)]
            for clip, phonemes in zip(spoken, pool.map(speech.Line.phonemes, [clip.source for clip in spoken])):
                print(f"{clip.name}\t{phonemes}")
        else:
            for written in pool.map(render, clips):
                print(written)
    return 0


if __name__ == "__main__":
    try:
        sys.exit(main())
    except SourceError as error:
        sys.exit(f"error: {error}")
