"""Reads a .score file (README.md gives the notation) and proofreads its harmony.

Times are in beats. Pitches are semitones above the key note.
"""

import re
from dataclasses import dataclass, field
from fractions import Fraction
from typing import NamedTuple

from . import SourceError
from .soundfont import key_number

SCALES = {
    "major": (0, 2, 4, 5, 7, 9, 11),
    "lydian": (0, 2, 4, 6, 7, 9, 11),
    "mixolydian": (0, 2, 4, 5, 7, 9, 10),
    "dorian": (0, 2, 3, 5, 7, 9, 10),
    "minor": (0, 2, 3, 5, 7, 8, 10),
}
NUMERALS = ("I", "II", "III", "IV", "V", "VI", "VII")
EXTENSIONS = {"": (), "6": (9,), "7": (10,), "M7": (11,)}
SYMBOLS = {"melody": None, "second": None, "chords": "[Xabcdef]", "bass": "[RTFO]", "drum": "[xo]"}
DEGREE = r"[#b]?[1-7][',]*"


class Span(NamedTuple):
    start: Fraction
    length: Fraction
    value: object

    @property
    def end(self):
        return self.start + self.length


@dataclass
class Section:
    melody: list = field(default_factory=list)  # Spans of pitches
    chords: list = field(default_factory=list)  # Spans of pitch classes: root, third, fifth, extension
    bars: int = 0

    def chord_at(self, beat):
        return next(chord.value for chord in self.chords if chord.start <= beat < chord.end)


@dataclass
class Part:
    role: str
    instrument: str
    register: int  # MIDI key
    level: float  # dB
    pan: float
    passes: list  # indices into the form
    pattern: list  # Spans of symbols
    pattern_bars: int


@dataclass
class Score:
    tonic: int = 0
    scale: tuple = SCALES["major"]
    tempo: float = 100
    beats: int = 4
    swing: float = 0.5
    room: float = 1.6
    form: list = field(default_factory=list)
    parts: list = field(default_factory=list)
    sections: dict = field(default_factory=dict)


def read(path):
    score = Score()
    for number, line in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
        if line.strip() and not line.startswith("#"):
            try:
                _read_line(score, *line.split(maxsplit=1))
            except (SourceError, ValueError, KeyError, TypeError) as error:
                raise SourceError(f"{path.name}:{number}: cannot read this line ({error})") from None
    faults = [f"{path.name}: {fault}" for fault in _faults(score)]
    if faults:
        raise SourceError("\n".join(faults))
    return score


def _read_line(score, keyword, text):
    if keyword == "key":
        tonic, scale = text.split()
        score.tonic, score.scale = key_number(tonic + "4") % 12, SCALES[scale]
    elif keyword in ("tempo", "swing", "room"):
        setattr(score, keyword, float(text))
    elif keyword == "beats":
        score.beats = int(text)
    elif keyword == "form":
        score.form = text.split()
    elif keyword in SYMBOLS:
        score.parts.append(_part(score, keyword, *text.split(maxsplit=5)))
    else:
        _add_bars(score, score.sections.setdefault(keyword, Section()), text)


def _part(score, role, instrument, register, level, pan, passes, pattern=""):
    if bool(pattern) != bool(SYMBOLS[role]):
        raise SourceError(f"a {role} part {'takes no' if pattern else 'needs a'} pattern")
    bars = pattern.split("|") if pattern else []
    return Part(role, instrument, 0 if register == "-" else key_number(register), float(level), float(pan),
                [index for index in range(len(score.form)) if passes == "all" or str(index + 1) in passes],
                _rhythm(bars, SYMBOLS[role], score.beats), len(bars))


def _add_bars(score, section, text):
    """Appends bars written as `chords: melody | chords: melody`."""
    harmonies, tunes = zip(*(bar.split(":") for bar in text.split("|")))
    offset = section.bars * score.beats
    for start, length, degree in _rhythm(tunes, DEGREE, score.beats):
        section.melody.append(Span(offset + start, length, _pitch(degree, score.scale)))
    for harmony in harmonies:
        share = Fraction(score.beats, len(harmony.split()))
        for index, numeral in enumerate(harmony.split()):
            section.chords.append(Span(section.bars * score.beats + index * share, share, _chord(numeral, score.scale)))
        section.bars += 1


def _rhythm(bars, symbol, beats):
    """Each word is a beat, shared equally by its symbols; `-` holds the last note and `.` rests."""
    steps = []
    for number, bar in enumerate(bars):
        if len(bar.split()) != beats:
            raise SourceError(f"'{bar.strip()}' does not have {beats} beats")
        for beat, word in enumerate(bar.split(), number * beats):
            symbols = re.findall(rf"{symbol}|[-.]", word)
            if "".join(symbols) != word:
                raise SourceError(f"unknown symbol in '{word}'")
            share = Fraction(1, len(symbols))
            for index, value in enumerate(symbols):
                if value != "-":
                    steps.append(Span(beat + index * share, share, value))
                elif steps:
                    steps[-1] = steps[-1]._replace(length=steps[-1].length + share)
                else:
                    raise SourceError("a line cannot open with a hold")
    return [step for step in steps if step.value != "."]


def _pitch(degree, scale):
    return (scale[int(degree.strip("#b',")) - 1] + degree.count("#") - degree.count("b")
            + 12 * (degree.count("'") - degree.count(",")))


def _chord(text, scale):
    match = re.fullmatch(r"(b?)([IV]+|[iv]+)(6|7|M7|)", text)
    if not match:
        raise SourceError(f"'{text}' is not a chord")
    flat, numeral, extension = match.groups()
    root = scale[NUMERALS.index(numeral.upper())] - len(flat)
    return tuple((root + step) % 12 for step in (0, 4 if numeral.isupper() else 3, 7, *EXTENSIONS[extension]))


def _faults(score):
    if not score.form or set(score.form) != set(score.sections):
        yield f"the form plays {sorted(set(score.form))} but the sections are {sorted(score.sections)}"
    for part in score.parts:
        if not part.passes:
            yield f"the {part.instrument} never plays"
    for name, section in score.sections.items():
        for note, following in zip(section.melody, section.melody[1:] + section.melody[:1]):
            if fault := _dissonance(note, following, section):
                bar, beat = divmod(note.start, score.beats)
                yield f"{name}, bar {bar + 1}, beat {float(beat + 1):g}: {fault}"


def _dissonance(note, following, section):
    """A note outside its chord must move on by step, and must not dwell a semitone from a chord note."""
    for chord in section.chords:
        overlap = min(note.end, chord.end) - max(note.start, chord.start)
        if overlap <= 0 or note.value % 12 in chord.value:
            continue
        if overlap > 1 and any((note.value - tone) % 12 in (1, 11) for tone in chord.value):
            return "the melody dwells a semitone from its chord"
        if abs(following.value - note.value) > 2 and (note.value - chord.value[0]) % 12 not in (2, 9):
            return "the melody leaps from a note outside its chord"  # added sixths and ninths may
    return None
