"""Plays notes on sampled instruments, through FluidSynth."""

import re
import struct
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import numpy as np

from . import RATE, SourceError, dsp

SOUNDFONT = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3"
RING = 3.0  # seconds allowed for the last note to die away
TICKS_PER_SECOND = 2000
LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

# General MIDI programs, counted from 0.
INSTRUMENTS = {
    "piano": 0, "electric-piano": 4, "celesta": 8, "glockenspiel": 9, "music-box": 10, "vibraphone": 11,
    "marimba": 12, "xylophone": 13, "bells": 14, "accordion": 21, "harmonica": 22, "guitar": 24,
    "steel-guitar": 25, "jazz-guitar": 26, "upright-bass": 32, "electric-bass": 33, "fretless-bass": 35,
    "cello": 42, "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 49, "choir": 53, "trumpet": 56,
    "tuba": 58, "horn": 60, "brass": 61, "oboe": 68, "bassoon": 70, "clarinet": 71, "piccolo": 72,
    "flute": 73, "recorder": 74, "pan-flute": 75, "whistle": 78, "ocarina": 79, "warm-pad": 89,
    "banjo": 105, "koto": 107, "kalimba": 108, "steel-drum": 114, "temple-block": 115, "applause": 126,
}

# Keys of the General MIDI drum kit. These ignore a note's pitch.
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "hi-hat": 42, "cymbal": 49, "ride": 51, "tambourine": 54,
    "bongo": 60, "low-bongo": 61, "conga": 63, "cabasa": 69, "claves": 75, "woodblock": 76,
    "triangle": 81, "shaker": 82, "sleigh-bells": 83, "bell-tree": 84,
}


class Note(NamedTuple):
    start: float  # seconds
    length: float
    pitch: int  # MIDI key
    velocity: int = 80


def key_number(name):
    """The MIDI key of a note name such as C4 (60), F#5 or Bb3."""
    match = re.fullmatch(r"([A-G])([#b]?)(\d)", name)
    if not match:
        raise SourceError(f"'{name}' is not a note")
    letter, accidental, octave = match.groups()
    return 12 * (int(octave) + 1) + LETTERS[letter] + {"#": 1, "b": -1, "": 0}[accidental]


def perform(instrument, notes):
    """The notes as dry stereo sound, RING seconds longer than the last of them."""
    end = max(note.start + note.length for note in notes) + RING
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "notes.mid"), Path(folder, "notes.raw")
        midi.write_bytes(_midi_file(instrument, notes, end))
        subprocess.run(["fluidsynth", "-niq", "-R0", "-C0", "-g0.5", f"-r{RATE}", "-Traw", "-Ofloat",
                        "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
                        "-F", raw, SOUNDFONT, midi], check=True, capture_output=True)
        samples = np.fromfile(raw, np.float32).reshape(-1, 2)[:dsp.frames(end)].astype(float)
    if dsp.peak(samples) < -70:
        raise SourceError(f"the {instrument} made no sound; are the notes within its range?")
    return dsp.fade(samples, end=0.5)


def _midi_file(instrument, notes, end):
    if instrument not in INSTRUMENTS and instrument not in DRUMS:
        raise SourceError(f"no instrument called '{instrument}'; see studio/soundfont.py")
    channel = 9 if instrument in DRUMS else 0
    events = [(end, [0xFF, 0x2F, 0])]
    for note in notes:
        key = DRUMS.get(instrument, note.pitch)
        events += [(note.start, [0x90 | channel, key, _evened(instrument, note)]),
                   (note.start + note.length, [0x80 | channel, key, 0])]

    track, now = bytearray([0, 0xC0 | channel, INSTRUMENTS.get(instrument, 0)]), 0
    for tick, message in sorted((round(seconds * TICKS_PER_SECOND), message) for seconds, message in events):
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    # A file without a tempo runs at two quarter notes a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def _evened(instrument, note):
    """The note's velocity. The soundfont's vibraphone is 10 dB weaker from G5 up, so is struck harder there."""
    weak = instrument == "vibraphone" and note.pitch >= key_number("G5")
    return min(127, round(note.velocity * 1.6)) if weak else note.velocity


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.append(number & 0x7F | 0x80)
    return bytes(reversed(groups))
