"""How well a listener who knows no context would catch the narrator's words, with a speech recogniser standing in.

Each English line that the app plays is heard twice: as the rendered clip, and as Festival reads the same words with
the same voice and none of our melody. Both are taken to 16 kHz mono with half a second of silence at each end, and
given to PocketSphinx's US English model.
"""

import re
import subprocess
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import RATE, dsp, ogg, speech, usage

LISTENING_RATE = 16000
GROUPS = ("animals", "colours", "numbers", "letters", "shapes", "praise")  # any other group's lines are prompts
WORST = 20
# The recogniser spells these either way; the lines are in British English.
SPELLINGS = {"colour": "color", "colours": "colors", "colouring": "coloring"}


@dataclass
class Hearing:
    name: str
    group: str
    words: list  # what was said
    key: str  # the word that the line is for
    ours: list  # what was heard in our clip
    plain: list  # and in the plain reading
    figures: dict  # of our clip and of the plain reading: seconds, pitch and range

    def errors(self, heard):
        return _distance(self.words, heard)

    def caught(self, heard):
        return self.key in heard


def run(pool, clips, verbose=False):
    code = usage.read()
    lines = [clip for clip in clips if isinstance(clip.source, speech.Line) and clip.source.language == "en"
             and code.plays(clip)]
    hearings = list(pool.map(_hear, lines))
    if not hearings:
        print("no English line that the app plays was chosen")
        return 1

    print(f"{len(hearings)} English lines that the app plays; word error rate, key words heard, as lines\n")
    print(f"{'group':10} {'lines':>5}   {'errors: ours':>12} {'plain':>6}   {'key words: ours':>15} {'plain':>6}")
    by_group = {}
    for hearing in hearings:
        by_group.setdefault(hearing.group, []).append(hearing)
    worse = []
    for group, members in sorted(by_group.items(), key=lambda item: _order(item[0])) + [("all", hearings)]:
        ours, plain = _rate(members, "ours"), _rate(members, "plain")
        caught = sum(h.caught(h.ours) for h in members), sum(h.caught(h.plain) for h in members)
        print(f"{group:10} {len(members):5}   {ours:12.2f} {plain:6.2f}   {caught[0]:9} {caught[0] / len(members):4.0%}"
              f" {caught[1]:3} {caught[1] / len(members):4.0%}")
        if group != "all" and caught[0] < caught[1] - 1:
            worse.append(group)

    ours, plain = (np.array([h.figures[side] for h in hearings]) for side in ("ours", "plain"))
    print("\nvoice         ours   plain")
    print(f"seconds      {ours[:, 0].sum():5.1f}  {plain[:, 0].sum():5.1f}   ({ours[:, 0].sum() / plain[:, 0].sum():.2f} times "
          f"as long)")
    print(f"median pitch {np.nanmedian(ours[:, 1]):5.0f}  {np.nanmedian(plain[:, 1]):5.0f}   Hz")
    print(f"pitch range  {np.nanmedian(ours[:, 2]):5.1f}  {np.nanmedian(plain[:, 2]):5.1f}   semitones, 10th to 90th "
          f"percentile of a line")
    print(f"peak above   {np.nanmedian(ours[:, 3]):5.1f}  {np.nanmedian(plain[:, 3]):5.1f}   semitones, a line's highest "
          f"pitch over its median")

    ranked = sorted(hearings, key=lambda h: (h.errors(h.ours) - h.errors(h.plain), h.errors(h.ours),
                                             not h.caught(h.ours)), reverse=True)
    print(f"\n{'every line' if verbose else f'the worst {WORST}'}, by words missed more than the plain reading missed:")
    for hearing in ranked if verbose else ranked[:WORST]:
        print(f"  {hearing.name}: \"{' '.join(hearing.words)}\" (key: {hearing.key})\n"
              f"      ours  {hearing.errors(hearing.ours)} off, {'' if hearing.caught(hearing.ours) else 'key missed, '}"
              f"heard \"{' '.join(hearing.ours)}\"\n"
              f"      plain {hearing.errors(hearing.plain)} off, {'' if hearing.caught(hearing.plain) else 'key missed, '}"
              f"heard \"{' '.join(hearing.plain)}\"")
    if worse:
        print(f"\nworse than the plain reading by more than one line: {', '.join(worse)}")
    return 0


def _order(group):
    return GROUPS.index(group) if group in GROUPS else len(GROUPS)


def _rate(hearings, side):
    return sum(h.errors(getattr(h, side)) for h in hearings) / sum(len(h.words) for h in hearings)


def _hear(clip):
    text = clip.source.words
    words = _words(text)
    with tempfile.TemporaryDirectory() as folder:
        plain_wave = Path(folder, "plain.wav")
        subprocess.run(["text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-o", plain_wave],
                       input=_plain(text), encoding="utf-8", check=True, capture_output=True)
        ours, plain = ogg.read(clip.path), ogg.read(plain_wave)
        heard = [_recognise(samples, Path(folder, f"{side}.16k.wav")) for side, samples in (("ours", ours),
                                                                                            ("plain", plain))]
    group = clip.group if clip.group in GROUPS else "prompts"
    return Hearing(clip.name, group, words, _key(text, words), *heard,
                   {"ours": _voice_figures(ours), "plain": _voice_figures(plain)})


def _plain(text):
    return speech.RESPELLING.sub(r"\1", text).replace("*", "")


def _words(text):
    return [SPELLINGS.get(word, word) for word in re.findall(r"[a-z0-9']+", _plain(text).lower().replace("-", " "))]


def _key(text, words):
    """The word that the narrator stresses: the marked one, else the last of the phrase that carries meaning."""
    marked = re.search(r"\*([A-Za-z']+)", speech.RESPELLING.sub(r"\1", text))
    if marked:
        return SPELLINGS.get(marked[1].lower(), marked[1].lower())
    phrases = [_words(phrase) for phrase in re.split(r"[.!?]", _plain(text)) if _words(phrase)]
    meaningful = [word for word in phrases[0] if word not in speech.narrator.UNACCENTED] if phrases else []
    return (meaningful or words)[-1]


def _recognise(samples, wave):
    """What PocketSphinx hears in a sound at RATE."""
    subprocess.run(["sox", "-R", "-V1", "-t", "f32", "-r", str(RATE), "-c", "1", "-", "-r", str(LISTENING_RATE), "-b", "16",
                    wave, "pad", "0.5", "0.5"], input=samples.astype(np.float32).tobytes(), check=True)
    heard = subprocess.run(["pocketsphinx_continuous", "-infile", wave, "-logfn", "/dev/null"],
                           capture_output=True, encoding="utf-8", check=True).stdout
    return [SPELLINGS.get(word, word) for word in re.findall(r"[a-z0-9']+", heard.lower())]


def _voice_figures(samples):
    """Seconds from the first sound to the last, median pitch in Hz, its spread and its peak in semitones."""
    start, end = dsp.audible_span(samples, floor=-40)
    samples = samples[start:end + 1]
    pitch = _pitch(samples)
    if len(pitch) < 5:
        return [len(samples) / RATE, np.nan, np.nan, np.nan]
    semitones = 12 * np.log2(pitch / np.median(pitch))
    low, high, top = np.percentile(semitones, [10, 90, 98])
    return [len(samples) / RATE, np.median(pitch), high - low, top]


def _pitch(samples, low=75, high=500):
    """The pitch of each voiced 40 ms frame, every 10 ms, by normalised autocorrelation."""
    size, hop = dsp.frames(0.04), dsp.frames(0.01)
    shortest, longest = RATE // high, RATE // low
    loudest = max(np.sqrt(np.mean(samples ** 2)), 1e-9)
    found = []
    for start in range(0, len(samples) - size - longest, hop):
        frame = samples[start:start + size + longest]
        head = frame[:size]
        if np.sqrt(np.mean(head ** 2)) < loudest * 0.25:
            continue
        lags = np.arange(shortest, longest)
        windows = np.lib.stride_tricks.sliding_window_view(frame, size)[lags]
        scores = windows @ head / np.sqrt((windows ** 2).sum(axis=1) * (head ** 2).sum() + 1e-12)
        peaks = np.flatnonzero((scores[1:-1] > scores[:-2]) & (scores[1:-1] >= scores[2:])) + 1
        if not len(peaks):
            continue
        # The first peak that scores nearly as well as the best is the period; later ones are its multiples.
        best = peaks[scores[peaks] >= scores[peaks].max() - 0.04][0]
        if scores[best] > 0.75:
            found.append(RATE / lags[best])
    return np.array(found)


def _distance(said, heard):
    """Words substituted, dropped or added, to turn what was said into what was heard."""
    row = list(range(len(heard) + 1))
    for index, word in enumerate(said, 1):
        previous, row[0] = row[0], index
        for column, other in enumerate(heard, 1):
            previous, row[column] = row[column], min(row[column] + 1, row[column - 1] + 1, previous + (word != other))
    return row[-1]
