"""Gives English lines the timing and the melody of someone talking to a small child.

Left to itself, Festival's voice reads quickly, low and level. People address children more slowly and higher,
with a wider tune that lifts the word that matters. Here the voice keeps its own tune, raised and widened, so that
each word keeps the shape that makes it a word, and the accents are laid on top of it. Drawing a short word out, or
bending its pitch inside one vowel, splits it in two ("seal" becomes "c l"), so neither is done.
"""

import re
from dataclasses import dataclass

import numpy as np

from . import hts, vocoder

REGISTER = 5  # semitones above the model's own pitch
WIDENING = 1.6  # of the model's own rises and falls
SLOWING = 1.13
FOCUS_SLOWING = 1.1  # on top of that, for the vowel in focus
SHORTEST_FOCUS = 0.3  # seconds of voice from that vowel to the end of its phrase
FINAL_REACH = 1.3  # the most that the focus vowel is drawn out to reach that, at the end of its phrase
INNER_REACH = 1.1  # and before other words
PAUSE = 0.22  # seconds between phrases

# By a phrase's closing mark, in semitones: the lift of an accented word, of the word in focus, and of the end.
MELODIES = {
    ".": (1, 2.5, 0),
    "!": (1.5, 3, 0),  # a delighted leap higher than this blurs the word that it lifts
    ",": (1, 2, 1),
    "?": (1, 1, 4),
}
RAMP = 12  # frames over which an accent climbs and settles
# Decibels. The model's pauses hold the hiss of its studio.
LIFTS = {"pau": -24}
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

    own = _own_pitch(pitch, voiced)
    centre = np.median(own[voiced]) if voiced.any() else own.mean()
    lifts = sum((_lifts(segments[phrase[-1]].mark, phrase, accents, edges, voiced) for phrase, accents in phrases),
                np.zeros(edges[-1]))
    melody = REGISTER + WIDENING * (own - centre) + _smooth(lifts, 0.05)
    return vocoder.sing(cepstra, 2 ** ((centre + melody) / 12), voiced)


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
        reach = FINAL_REACH if focus == phrase[-1] else INNER_REACH
        lengths[focus, 1:4] *= np.clip(1 + (SHORTEST_FOCUS / hts.FRAME - sung) / lengths[focus, 1:4].sum(), 1, reach)
    return np.maximum(1, lengths.round()).astype(int)


def _lifts(mark, phrase, accents, edges, voiced):
    """The semitones by which one phrase rises above the speaker's own tune: a swell on each accented vowel, the
    largest on the focus, and a rise at the end of a question."""
    accent, focus, close = MELODIES.get(mark[:1], MELODIES[","])
    lifts = np.zeros(len(voiced))
    for index in accents:
        # Held level through the vowel, so that a short one is not bent into two; it climbs and settles outside it.
        onset, offset = edges[index], edges[index + 1]
        height = focus if index == accents[-1] else accent
        frames = np.arange(max(onset - RAMP, 0), min(offset + RAMP, len(lifts)))
        shape = np.interp(frames, [onset - RAMP, onset, offset, offset + RAMP], [0, height, height, 0])
        lifts[frames] = np.maximum(lifts[frames], shape)
    start, stop = edges[accents[-1] + 1], edges[phrase.stop]
    end = max(np.flatnonzero(voiced[:stop]), default=0)
    if close and end > start:
        lifts[start:end + 1] += close * np.linspace(0, 1, end + 1 - start) ** 2
        lifts[end + 1:stop] += close
    return lifts


def _own_pitch(pitch, voiced):
    """The speaker's own tune, in semitones above 1 Hz."""
    reliable = np.flatnonzero(pitch[:, 6] > 0.5)
    if len(reliable) < 3:
        return np.full(len(pitch), 12 * np.log2(200))
    return np.interp(np.arange(len(pitch)), reliable, hts.trajectory(pitch[reliable, :6])[:, 0]) * 12 / np.log(2)


def _smooth(values, seconds):
    reach = round(seconds / hts.FRAME / 2)
    window = np.hanning(2 * reach + 3)[1:-1]
    return np.convolve(np.pad(values, reach, "edge"), window / window.sum(), "valid")
