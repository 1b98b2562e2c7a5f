"""Gives English lines the timing and the melody of someone talking to a small child.

Left to itself, Festival's voice reads quickly, low and level. People address children slowly and
higher, dwelling on the word that matters with a wide rise and fall.
"""

import re
from dataclasses import dataclass

import numpy as np

from . import hts, vocoder

PITCH = 190  # Hz; the melody below is in semitones from here
SLOWING = 1.22
FOCUS_SLOWING = 1.2  # on top of that, for the vowel in focus
SHORTEST_FOCUS = 0.3  # seconds of voice from that vowel to the end of its phrase
PAUSE = 0.22  # seconds between phrases

# By a phrase's closing mark: the pitch at its start, on an accent, on the focus, and at its end.
MELODIES = {
    ".": (1.5, 4, 6, -3),
    "!": (3, 6, 9, -2),
    ",": (1.5, 4, 6, 1),
    "?": (2, 4.5, 1, 8),
}
# Decibels. The faintest consonants are lost under music, and the model's pauses hold the hiss of its studio.
LIFTS = {"th": 8, "f": 2, "pau": -24}
VOWELS = set("aa ae ah ao aw ax ay eh er ey ih iy ow oy uh uw".split())
UNACCENTED = set("a am an and are at be but can do for from has have he her him his i in is it it's its me my "
                 "of on or our she the them they to us was we were will with you your".split())


@dataclass
class Segment:
    """One phone of a line, as Festival analysed it."""
    phone: str
    stressed: bool
    word: str
    word_id: str
    mark: str  # the punctuation after its word
    starred: bool
    label: str


def speak(segments):
    phones = [_look_up(segment.label) for segment in segments]
    phrases = [(phrase, _accents(segments, phrase)) for phrase in _phrases(segments)]
    lengths = _timing(segments, phones, phrases)
    edges = np.cumsum([0, *lengths.sum(axis=1)])

    spectrum = np.repeat(np.concatenate([phone.spectrum for phone in phones]), lengths.ravel(), axis=0)
    pitch = np.repeat(np.concatenate([phone.pitch for phone in phones]), lengths.ravel(), axis=0)
    voiced, cepstra = pitch[:, 6] > 0.5, hts.trajectory(spectrum)
    lift = np.zeros(edges[-1])
    for index, segment in enumerate(segments):
        span = np.s_[edges[index]:edges[index + 1]]
        voiced[span] |= segment.phone in VOWELS and cepstra[span, 0] > cepstra[span, 0].max() - 0.7
        lift[span] = LIFTS.get(segment.phone, 0)
    cepstra[:, 0] += _smooth(lift, 0.03) * np.log(10) / 20

    points = [point for phrase, accents in phrases
              for point in _melody(segments[phrase[-1]].mark, phrase, accents, edges, voiced)]
    frames, semitones = zip(*points)
    melody = _smooth(np.interp(np.arange(edges[-1]), np.maximum.accumulate(frames), semitones), 0.11)
    return vocoder.sing(cepstra, PITCH * 2 ** ((melody + _ripple(pitch, voiced)) / 12), voiced)


def _look_up(label):
    """The speaker swallows a closing t, so that "eight" is "A". It borrows the release of an opening one."""
    phone = hts.look_up(label)
    if "-t+pau=" in label:
        opening = hts.look_up(re.sub(r"^.*?@\d+_\d+", "x^pau-t+ih=k@1_3", label))
        for own, borrowed in zip(phone, opening):
            own[2:] = borrowed[2:]
        phone.lengths[1] += 6
    return phone


def _phrases(segments):
    """Lists of indices, parted at the pauses."""
    pauses = [index for index, segment in enumerate(segments) if segment.phone == "pau"]
    return [range(before + 1, after) for before, after in zip(pauses, pauses[1:]) if after > before + 1]


def _accents(segments, phrase):
    """The first stressed vowel of each word that carries meaning, up to the focus: a starred word, or the last."""
    vowels, by_word = [index for index in phrase if segments[index].phone in VOWELS], {}
    for index in vowels:
        segment = segments[index]
        if segment.stressed and (segment.starred or segment.word.lower() not in UNACCENTED):
            by_word.setdefault(segment.word_id, index)
            if segment.starred:
                break
    return list(by_word.values()) or vowels[-1:] or [phrase[0]]


def _timing(segments, phones, phrases):
    """The frames spent in each state of each phone."""
    lengths = np.array([phone.lengths for phone in phones]) * SLOWING
    for index, segment in enumerate(segments):
        if segment.phone == "pau":
            lengths[index] *= PAUSE / hts.FRAME / lengths[index].sum()
    for phrase, accents in phrases:
        focus = accents[-1]
        lengths[focus, 1:4] *= FOCUS_SLOWING
        sung = sum(lengths[index] @ (phones[index].pitch[:, 6] > 0.5) for index in range(focus, phrase.stop))
        # A short vowel closed by a consonant ("six") would become another word if it were drawn out far.
        reach = 2.5 if focus == phrase[-1] else 1.3
        lengths[focus, 1:4] *= np.clip(1 + (SHORTEST_FOCUS / hts.FRAME - sung) / lengths[focus, 1:4].sum(), 1, reach)
    return np.maximum(1, lengths.round()).astype(int)


def _melody(mark, phrase, accents, edges, voiced):
    """Yields the (frame, semitones) points of one phrase."""
    opening, accent, focus, close = MELODIES.get(mark[:1], MELODIES[","])
    start = edges[phrase.start]
    end = max(np.flatnonzero(voiced[:edges[phrase.stop]]), default=start)
    yield start, opening
    for order, index in enumerate(accents[:-1]):
        yield edges[index] - 4, opening - 0.4 * order
        yield edges[index + 1] - 2, accent - 0.7 * order
    onset, offset = edges[accents[-1]], edges[accents[-1] + 1]
    crest = onset + min(0.75 * (offset - onset), 0.3 * (end - onset))
    yield onset - 6, opening
    yield crest - 3, focus
    yield crest + 3, focus
    if close < focus:
        yield min(crest + 50, crest + 0.7 * (end - crest)), close + 1.2
    yield end, close


def _ripple(pitch, voiced):
    """The speaker's own small, quick movements of pitch, without which the melody would sound sung."""
    if voiced.sum() < 3:
        return 0
    reliable = np.flatnonzero(pitch[:, 6] > 0.5)
    own = np.interp(np.arange(len(pitch)), reliable, hts.trajectory(pitch[reliable, :6])[:, 0]) * 12 / np.log(2)
    return np.clip(_smooth(own, 0.025) - _smooth(own, 0.16), -0.7, 0.7)


def _smooth(values, seconds):
    reach = round(seconds / hts.FRAME / 2)
    window = np.hanning(2 * reach + 3)[1:-1]
    return np.convolve(np.pad(values, reach, "edge"), window / window.sum(), "valid")
