"""Finds every clip by looking through the source folders."""

import importlib
import re
from dataclasses import dataclass
from pathlib import Path

from . import SourceError, score, speech, synth
from .arrangement import Performance
from .mastering import EFFECTS, MUSIC, VOICE, Kind

SOURCES = Path(__file__).resolve().parents[1]
ASSETS = SOURCES.parents[1] / "assets" / "audio"


@dataclass(frozen=True)
class Clip:
    name: str
    kind: Kind
    group: str
    source: object  # anything with render()
    trim: float = 0  # decibels from the kind's loudness

    @property
    def path(self):
        return ASSETS / self.kind.folder / f"{self.name}.ogg"


def discover():
    clips = [*_tunes(), *_effects(), *_lines()]
    seen = {}
    for clip in clips:
        if not re.fullmatch(r"\w([\w ,.!'()&+-]*[\w!)])?", clip.name):
            raise SourceError(f"{clip.kind.folder}/{clip.group}: '{clip.name}' would not be a portable file name")
        first = seen.setdefault(clip.name.casefold(), clip)
        if first is not clip:
            raise SourceError(f"'{clip.name}' in {clip.kind.folder}/{clip.group} clashes with "
                              f"'{first.name}' in {first.kind.folder}/{first.group}")
    return clips


def select(clips, groups):
    """The clips of the named groups or folders; all of them when none is named."""
    unknown = set(groups) - {label for clip in clips for label in (clip.group, clip.kind.folder)}
    if unknown:
        raise SourceError(f"no such group: {', '.join(sorted(unknown))}")
    return [clip for clip in clips if not groups or clip.group in groups or clip.kind.folder in groups]


def _tunes():
    for path in sorted(SOURCES.glob("music/*.score")):
        yield Clip(path.stem, MUSIC, path.stem, Performance(score.read(path)))


def _effects():
    for path in sorted(SOURCES.glob("effects/*.py")):
        module = importlib.import_module(f"effects.{path.stem}")
        for effect in synth.effects_of(module):
            yield Clip(effect.name, EFFECTS, path.stem, effect, effect.trim)


def _lines():
    for path in sorted(SOURCES.glob("voice/*.tsv")):
        for name, line in speech.read(path):
            yield Clip(name, VOICE, path.stem, line)
