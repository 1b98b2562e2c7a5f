"""Measures the rendered files as the app will decode them."""

import numpy as np

from . import RATE, dsp, hearing, ogg, usage
from .catalogue import ASSETS
from .mastering import MUSIC

LOUDNESS_TOLERANCE = 1.0  # LU
HIGHEST_PEAK = -1.0  # dBFS
LONGEST_LEAD_IN = {"effects": 15, "voice": 80}  # ms; a voice keeps the 50 ms of breath before its first sound
SHORTEST_TUNE = 30  # s
HIGHEST_SEAM_CLICK = 1.5
# LUFS over its loudest 150 ms: an effect answers the child, so even where the survey does not hear it, it is set no
# quieter than the music
QUIETEST_EFFECT = MUSIC.loudness
DEEPEST_SEAM_DIP = -6  # dB


def run(pool, clips, library, verbose):
    """Prints the breaches and returns the exit code."""
    failed = 0
    for clip, (figures, breaches) in zip(clips, pool.map(_inspect, clips)):
        failed += bool(breaches)
        if verbose or breaches:
            print(f"{'FAIL' if breaches else 'ok  '} {clip.kind.folder}/{clip.name}: {', '.join(figures)}")
        for breach in breaches:
            print(f"       {breach}")
    files = set(ASSETS.rglob("*.ogg"))
    strays = sorted(files - {clip.path for clip in library})
    for path in strays:
        print(f"FAIL {path.relative_to(ASSETS)} has no source")
    faults = _usage_faults(library)
    if any(clip.kind.folder == "effects" for clip in clips):
        faults += _under_the_music(pool, library, verbose)
    for fault in faults:
        print(f"FAIL {fault}")
    print(f"assets/audio holds {len(files)} clips, {sum(path.stat().st_size for path in files) / 1e6:.1f} MB")
    print(f"audio: {len(clips) - failed} passed, {failed + len(strays) + len(faults)} failed")
    return 1 if failed or strays or faults else 0


def _usage_faults(library):
    """Clips that the code names but that do not exist, and clips that nothing plays."""
    code = usage.read()
    constants = {(clip.kind.folder, usage.pascal(clip.name)) for clip in library}
    names = {clip.name for clip in library}
    faults = [f"{where} names {folder}/{constant}, which is no clip" for folder, constant, where in code.constants
              if constant != "All" and (folder, constant) not in constants]
    faults += [f"{name.where} plays '{name.text}', which is no clip" for name in code.required if name.text not in names]
    faults += [f"{clip.kind.folder}/{clip.name} is played by nothing: drop it from {clip.group}"
               for clip in library if not code.plays(clip)]
    return faults


def _under_the_music(pool, library, verbose):
    """Effects that answer a press but are quieter than the music under them, as played in the app."""
    print("playing every screen to hear the effects over the music (a minute or two)")
    plays, notes = hearing.survey()
    for note in notes:
        print(f"     {note}")
    if not plays:
        return ["the app's sound survey heard nothing: see above"]
    verdicts = hearing.weigh(pool, plays, library)
    for verdict in verdicts if verbose else ():
        print(f"{'FAIL' if verdict.margin < hearing.LEAST_MARGIN else 'ok  '} {verdict.effect} at a press: "
              f"{verdict.heard:.1f} LUFS over {verdict.music} at {verdict.under:.1f}, {verdict.margin:+.1f} LU "
              f"(quietest of {verdict.plays} plays, from {verdict.screen})")
    effects = {clip.name for clip in library if clip.kind.folder == "effects"}
    unheard = sorted(effects - {verdict.effect for verdict in verdicts})
    print(f"{len(verdicts)} effects were heard at a press over music; {len(unheard)} were not, and are not judged"
          + (f": {', '.join(unheard)}" if verbose else ""))
    return [f"effects/{verdict.effect} is {-verdict.margin:.1f} LU quieter than {verdict.music} under it, as played "
            f"at a press (from {verdict.screen}): raise its trim" for verdict in verdicts
            if verdict.margin < hearing.LEAST_MARGIN]


def _inspect(clip):
    kind = clip.kind
    if not clip.path.exists():
        return ["not rendered"], [f"run tools/audio/build.sh {clip.group}"]
    figures, breaches = [], []

    def expect(figure, holds, rule):
        figures.append(figure)
        if not holds:
            breaches.append(f"{figure}: {rule}")

    rate, channels = ogg.layout(clip.path)
    samples = ogg.read(clip.path, kind.channels)
    loudness, target, peak = kind.meter(samples), kind.loudness + clip.trim, dsp.peak(samples)
    expect(f"{rate} Hz x {channels}", (rate, channels) == (RATE, kind.channels), f"must be {RATE} Hz x {kind.channels}")
    expect(f"{loudness:.1f} LUFS", abs(loudness - target) <= LOUDNESS_TOLERANCE, f"must be near {target}")
    if kind.folder == "effects":
        expect(f"set to {target} LUFS", target >= QUIETEST_EFFECT, f"must be {QUIETEST_EFFECT} or louder, over the music")
    expect(f"peak {peak:.1f} dBFS", peak <= HIGHEST_PEAK, f"must not pass {HIGHEST_PEAK}")
    seconds = len(samples) / RATE
    if kind.loops:
        click, dip = _seam_click(samples), _seam_dip(samples)
        expect(f"{seconds:.1f} s", seconds >= SHORTEST_TUNE, f"must last {SHORTEST_TUNE} s")
        expect(f"{len(samples)} frames", len(samples) == clip.source.length, "must be exactly as long as its score")
        expect(f"seam click {click:.2f}", click <= HIGHEST_SEAM_CLICK, "the loop point would be heard as a click")
        expect(f"seam dip {dip:.1f} dB", dip >= DEEPEST_SEAM_DIP, "the loop point would be heard as a gap")
    else:
        lead_in, longest = dsp.audible_span(samples, floor=-36)[0] / RATE * 1000, LONGEST_LEAD_IN[kind.folder]
        figures.append(f"{seconds:.2f} s")
        expect(f"lead-in {lead_in:.0f} ms", lead_in <= longest, f"must sound within {longest} ms")
    return figures, breaches


def _seam_click(samples):
    """The kink in the waveform at the loop point, as a multiple of the sharpest in the 50 ms around it."""
    side = dsp.frames(0.025)
    kinks = np.abs(np.diff(np.concatenate([samples[-side:], samples[:side]]), 2, axis=0)).max(axis=1)
    seam = np.s_[side - 2:side]
    return kinks[seam].max() / max(np.delete(kinks, seam).max(), 1e-9)


def _seam_dip(samples):
    """The quietest 20 ms near the loop point, against the quietest in the rest of the tune."""
    block = dsp.frames(0.02)
    centred = np.roll(samples, 10 * block, axis=0)[:len(samples) // block * block]
    levels = dsp.decibels(np.sqrt((centred.reshape(-1, block * 2) ** 2).mean(axis=1)))
    return levels[:20].min() - levels[20:].min()
