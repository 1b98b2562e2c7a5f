"""Turns a score into notes for each player, and mixes them into a seamless loop."""

import itertools
import math
import random
from dataclasses import dataclass

import numpy as np

from . import dsp, soundfont
from .score import Score, Span

VELOCITY = {"melody": 78, "second": 66, "chords": 62, "bass": 78, "drum": 68}
REVERB = {"melody": 0.6, "second": 0.7, "chords": 0.65, "bass": 0.15, "drum": 0.4}
STRUMMED = {"guitar", "steel-guitar", "jazz-guitar", "banjo", "harp"}
RINGING = {"harp", "celesta", "glockenspiel", "music-box", "kalimba", "marimba", "xylophone", "triangle"}


@dataclass(frozen=True)
class Performance:
    score: Score

    @property
    def length(self):
        """Of one time round the loop, in frames."""
        return dsp.frames(self._seconds(self._starts[-1]))

    def render(self):
        mix = np.zeros((self.length, 2))
        for part in self.score.parts:
            stem = self._stem(part)
            # What rings on past the end is folded round to the start, where it will be heard.
            for start in range(0, len(stem), len(mix)):
                lap = stem[start:start + len(mix)]
                mix[:len(lap)] += lap
        return mix

    def notes(self, part):
        """What the part plays, with a player's accents and slight unevenness (the same every time)."""
        hand, notes = random.Random(part.role + part.instrument), []
        for index in part.passes:
            section = self.score.sections[self.score.form[index]]
            for span, weight in self._phrase(part, section):
                start = self._seconds(self._starts[index] + span.start)
                length = self._seconds(self._starts[index] + span.end) - start
                length = max(length, 0.8) if part.instrument in RINGING else length * 0.93
                accent = 6 if span.start % self.score.beats == 0 else 0 if span.start % 1 == 0 else -6
                swell = 6 * math.sin(math.pi * (span.start / (4 * self.score.beats) % 1))
                for order, pitch in enumerate(span.value):
                    delay = hand.uniform(0, 0.008) + order * (0.014 if part.instrument in STRUMMED else 0)
                    velocity = (VELOCITY[part.role] + accent + swell + hand.uniform(-3, 3)) * weight
                    notes.append(soundfont.Note(start + delay, length, pitch, round(velocity)))
        return _without_overlaps(notes)

    def _stem(self, part):
        """A part is set by its measured loudness, so that levels mean the same on every instrument."""
        dry = soundfont.perform(part.instrument, self.notes(part))
        lowest = 45 if part.role == "bass" or part.instrument == "kick" else 130
        dry = _pan(dsp.bandpass(dry, lowest, 8500), part.pan)
        return dsp.reverb(dry * dsp.gain(-22 + part.level - dsp.loudness(dry)), self.score.room, REVERB[part.role])

    @property
    def _starts(self):
        """The beat on which each pass of the form starts, and last the total."""
        lengths = (self.score.sections[name].bars * self.score.beats for name in self.score.form)
        return [0, *itertools.accumulate(lengths)]

    def _seconds(self, beat):
        whole, part = divmod(float(beat), 1)
        return float(whole + np.interp(part, (0, 0.5, 1), (0, self.score.swing, 1))) * 60 / self.score.tempo

    def _phrase(self, part, section):
        """Yields (Span of MIDI keys, weight) for one pass through a section."""
        tonic = self.score.tonic
        if part.role in ("melody", "second"):
            home = _at_or_above(part.register - 6, tonic)
            for note in section.melody:
                chord = section.chord_at(note.start)
                if part.role == "melody":
                    yield note._replace(value=[home + note.value]), 1
                elif (below := _harmony_note(note.value, chord)) is not None:
                    yield _until_chord_changes(note, section)._replace(value=[home + below]), 1
            return
        for bar in range(0, section.bars, part.pattern_bars):
            for step in part.pattern:
                step = step._replace(start=step.start + bar * self.score.beats)
                for span, chord in _split_by_chord(step, section):
                    chord_is_new = any(change.start == span.start for change in section.chords)
                    keys = _keys(part, step.value, [(tonic + tone) % 12 for tone in chord], chord_is_new)
                    yield span._replace(value=keys), 0.75 if step.value == "o" else 1


def _at_or_above(key, pitch_class):
    return key + (pitch_class - key) % 12


def _harmony_note(pitch, chord):
    """The chord note a third to a sixth below the melody; none under a passing note."""
    if pitch % 12 not in chord:
        return None
    return next((pitch - gap for gap in (3, 4, 8, 9, 5) if (pitch - gap) % 12 in chord), None)


def _until_chord_changes(note, section):
    return next(_split_by_chord(note, section))[0]


def _split_by_chord(step, section):
    """A held note is struck again when the chord changes under it."""
    for chord in section.chords:
        start, end = max(step.start, chord.start), min(step.end, chord.end)
        if start < end:
            yield Span(start, end - start, step.value), chord.value


def _keys(part, symbol, chord, chord_is_new):
    if part.role == "drum":
        return [0]
    if part.role == "bass":
        root = _at_or_above(part.register, chord[0])
        fifth = root + 7 if root < part.register + 5 else root - 5
        choices = {"R": root, "T": _at_or_above(root, chord[1]), "F": fifth, "O": root + 12}
        return [root if chord_is_new else choices[symbol]]
    # Keeping every chord within one octave makes its voices move by the smallest steps.
    # The bass has the root, so a four-note chord leaves it out.
    voicing = sorted(_at_or_above(part.register, tone) for tone in chord[-3:])
    if symbol == "X":
        return voicing
    octave, voice = divmod("abcdef".index(symbol), 3)
    return [voicing[voice] + 12 * octave]


def _without_overlaps(notes):
    """Ends a note before its key is struck again; otherwise its release would cut off the new one."""
    next_strike, trimmed = {}, []
    for note in sorted(notes, reverse=True):
        room = next_strike.get(note.pitch, math.inf) - note.start - 0.002
        trimmed.append(note._replace(length=max(0.001, min(note.length, room))))
        next_strike[note.pitch] = note.start
    return trimmed[::-1]


def _pan(samples, position):
    """Centres the instrument, wherever it was recorded, then places it from -1 (left) to 1 (right)."""
    angle = (position + 1) * np.pi / 4
    return samples / samples.std(axis=0) * [np.cos(angle), np.sin(angle)] * samples.std()
