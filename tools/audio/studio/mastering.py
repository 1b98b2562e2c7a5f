"""The standard each kind of clip is held to, and the last step that brings a render up to it."""

from dataclasses import dataclass
from typing import Callable

from . import SourceError, dsp

CEILING = -2.5  # dBFS; encoding overshoots a little


@dataclass(frozen=True)
class Kind:
    folder: str
    channels: int
    quality: int  # Vorbis, -1 to 10
    meter: Callable
    loudness: float  # LUFS by that meter
    loops: bool = False
    lead: float = 0.002  # seconds kept before a one-shot's first sound
    tail_floor: float = -52  # dB below the peak: where a one-shot's last sound is
    tail: float = 0.02  # seconds kept after it


MUSIC = Kind("music", channels=2, quality=3, meter=dsp.loudness, loudness=-20, loops=True)
EFFECTS = Kind("effects", channels=1, quality=5, meter=dsp.burst_loudness, loudness=-17)
# A voice keeps the breath before its first word and the quiet after its last, which carry the edges of its words.
VOICE = Kind("voice", channels=1, quality=3, meter=dsp.loudness, loudness=-17, lead=0.05, tail_floor=-60, tail=0.25)


def master(samples, kind, trim):
    """Cuts the silence off a one-shot, and sets any clip to its kind's loudness plus `trim` decibels."""
    if samples.ndim != kind.channels or not samples.any():
        raise SourceError(f"expected an audible sound of {kind.channels} channel(s)")
    if not kind.loops:
        samples = _tighten(dsp.highpass(samples, 60), kind)
    for _ in range(4):  # limiting costs loudness, so close in on the target
        samples = samples * dsp.gain(kind.loudness + trim - kind.meter(samples))
        if dsp.peak(samples) <= CEILING:
            break
        samples = dsp.limit(samples, CEILING)
    return samples


def _tighten(samples, kind):
    start, _ = dsp.audible_span(samples, floor=-42)
    _, end = dsp.audible_span(samples, floor=kind.tail_floor)
    return dsp.fade(samples[max(0, start - dsp.frames(kind.lead)):end + dsp.frames(kind.tail)], 0.001, 0.02)
