"""The kit that effects are made with. Every sound here is mono, and the makers peak near 1.

Wherever a pitch is asked for, give hertz, a note name ("C5"), or a list of either to glide through.
"""

from dataclasses import dataclass
from typing import Callable

import numpy as np

from . import RATE, dsp, soundfont
from .dsp import fade, highpass, lowpass, reverb

__all__ = ["effect", "tone", "noise", "bell", "bubble", "knock", "crackle", "play",
           "decay", "swell", "flutter", "mix", "at", "spaced", "fade", "highpass", "lowpass", "reverb"]


@dataclass(frozen=True)
class Effect:
    name: str
    trim: float
    make: Callable

    def render(self):
        return self.make()


def effect(name, trim=0):
    """Marks a function as the recipe of a clip. A `trim` below 0 dB suits a sound that repeats often."""
    def mark(make):
        make.effect = Effect(name, trim, make)
        return make
    return mark


def effects_of(module):
    return [value.effect for value in vars(module).values()
            if hasattr(value, "effect") and getattr(value, "__module__", None) == module.__name__]


# Makers

def tone(pitch, seconds, harmonics=(1,), vibrato=(0, 0)):
    """A steady or gliding tone with the given strengths of harmonics; vibrato is (hertz, semitones)."""
    rate, depth = vibrato
    hertz = _glide(pitch, seconds) * 2 ** (depth / 12 * np.sin(2 * np.pi * rate * _time(seconds)))
    phase = 2 * np.pi * np.cumsum(hertz) / RATE
    return _unit(sum(strength * np.sin(number * phase) * (number * hertz < RATE / 2)
                     for number, strength in enumerate(harmonics, 1)))


def noise(pitch, seconds, octaves=1.0, seed=0):
    """A band of hiss about `octaves` wide around the pitch. Another seed gives another take."""
    size, hop = 512, 128
    centres = _glide(pitch, seconds)
    hiss = np.random.RandomState(seed).standard_normal(len(centres) + 3 * size)
    bins, window = np.maximum(np.fft.rfftfreq(size, 1 / RATE), 1), np.hanning(size)
    out = np.zeros_like(hiss)
    for start in range(0, len(hiss) - size, hop):
        centre = centres[np.clip(start - size // 2, 0, len(centres) - 1)]
        band = np.exp(-2 * (np.log2(bins / centre) / octaves) ** 2) / np.sqrt(centre)
        out[start:start + size] += np.fft.irfft(np.fft.rfft(hiss[start:start + size] * window) * band) * window
    return _unit(out[size:size + len(centres)])


def bell(pitch, seconds=0.6):
    """A small, pure chime bar."""
    return _struck(pitch, seconds, [(1, 1, 1), (1.003, 0.3, 0.9), (2, 0.15, 0.6), (2.76, 0.1, 0.3), (5.4, 0.04, 0.1)])


def knock(pitch, seconds=0.1):
    """A tap on hollow wood."""
    return _struck(pitch, seconds, [(1, 1, 1), (1.58, 0.35, 0.5), (2.61, 0.3, 0.35), (4.2, 0.12, 0.2)])


def bubble(pitch, seconds=0.09, rise=2.0):
    """A bubble, whose pitch climbs by the factor `rise` as it reaches the surface."""
    return decay(tone([_hertz(pitch), _hertz(pitch) * rise], seconds, (1, 0.08)), depth=32)


def crackle(pitch, seconds, grains=10, seed=0):
    """Tiny scattered snaps, the first at once."""
    chance = np.random.RandomState(seed)
    starts = [0, *chance.uniform(0, seconds, grains - 1)]
    return _unit(mix(*(at(start, decay(noise(_hertz(pitch) * chance.uniform(0.6, 1.6), 0.025, seed=seed + index)))
                       * chance.uniform(0.4, 1) for index, start in enumerate(starts))))


def play(instrument, notes, step=0.1, hold=0.4, velocity=85):
    """Notes on a sampled instrument, one word every `step` seconds, the last held for `hold`.

    In "C5 - . E5+G5", `-` lengthens the note before it, `.` is a rest and `+` joins a chord.
    A drum takes "x" for a note.
    """
    words, struck = notes.split(), []
    for index, word in enumerate(words):
        if word in ("-", "."):
            continue
        end = next((later for later in range(index + 1, len(words)) if words[later] != "-"), None)
        length = hold if end is None else (end - index) * step * 0.92
        struck += [soundfont.Note(index * step, length, 0 if name == "x" else soundfont.key_number(name), velocity)
                   for name in word.split("+")]
    return _unit(soundfont.perform(instrument, struck).mean(axis=1))


# Shapers

def decay(sound, depth=45, attack=0.002):
    """Starts at once and dies away by `depth` decibels."""
    return fade(sound * dsp.gain(np.linspace(0, -depth, len(sound))), attack, len(sound) / RATE / 5)


def swell(sound, crest=0.4):
    """Grows until the fraction `crest` of its length, then fades. It is audible from the start."""
    height = np.interp(np.linspace(0, 1, len(sound)), (0, crest, 1), (0.25, 1, 0))
    return fade(sound * np.sin(height * np.pi / 2) ** 2, start=0.004)


def flutter(sound, hertz, depth=0.6):
    """Makes the loudness tremble."""
    return sound * (1 - depth * np.sin(np.pi * hertz * np.arange(len(sound)) / RATE) ** 2)


# Arrangers

def at(seconds, sound):
    """The sound, starting later."""
    return np.pad(sound, (dsp.frames(seconds), 0))


def mix(*sounds):
    length = max(map(len, sounds))
    return sum(np.pad(sound, (0, length - len(sound))) for sound in sounds)


def spaced(step, sounds):
    """The sounds in turn, one starting every `step` seconds."""
    return mix(*(at(index * step, sound) for index, sound in enumerate(sounds)))


def _struck(pitch, seconds, modes):
    """Each mode is (frequency ratio, strength, share of the ring time)."""
    return _unit(mix(*(decay(tone(_hertz(pitch) * ratio, seconds * ring), attack=0.001) * strength
                       for ratio, strength, ring in modes)))


def _time(seconds):
    return np.arange(dsp.frames(seconds)) / RATE


def _hertz(pitch):
    return 440 * 2 ** ((soundfont.key_number(pitch) - 69) / 12) if isinstance(pitch, str) else pitch


def _glide(pitch, seconds):
    points = np.log([_hertz(point) for point in (pitch if isinstance(pitch, (list, tuple)) else [pitch])])
    return np.exp(np.interp(_time(seconds), np.linspace(0, seconds, len(points)), points))


def _unit(sound):
    return sound / max(np.abs(sound).max(), 1e-9)
