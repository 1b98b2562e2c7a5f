"""Voice lines: Festival works out the phones of English for the narrator; eSpeak NG speaks the other languages."""

import re
import subprocess
import tempfile
from dataclasses import dataclass
from pathlib import Path


from . import SourceError, dsp, narrator, ogg

ESPEAK_VARIANT = "f2"

# word{ae1 ng . g l er0}: Festival phones, syllables parted by dots, a digit after a vowel for its stress.
RESPELLING = re.compile(r"([A-Za-z]+)\{([^}]*)\}")


# Festival only analyses the text, and pauses at punctuation instead of where it guesses a reader would.
SET_UP = """
(voice_cmu_us_slt_arctic_hts)
(Parameter.set 'Synth_Method (lambda (utterance) utterance))
(Parameter.set 'Phrase_Method 'cart_tree)
(set! phrase_cart_tree simple_phrase_cart_tree)
"""

# Prints a row of narrator.Segment's fields for each phone of the utterance `line`.
LIST_SEGMENTS = """
(mapcar (lambda (segment)
          (mapcar (lambda (feature) (format t "%s\\t" (item.feat segment feature)))
                  '(name
                    R:SylStructure.parent.stress
                    R:SylStructure.parent.parent.name
                    R:SylStructure.parent.parent.id
                    R:SylStructure.parent.parent.R:Token.parent.punc
                    R:SylStructure.parent.parent.R:Token.parent.prepunctuation))
          (format t "%s" (hts_feats_output_string segment)))
        (utt.relation.items line 'Segment))
"""


@dataclass(frozen=True)
class Line:
    words: str
    language: str = "en"

    def render(self):
        if self.language == "en":
            # The narrator's own voice, as it is: a room or a lift in the treble blurs the edges of its words.
            return dsp.highpass(narrator.speak(self._segments()), 120)
        with tempfile.TemporaryDirectory() as folder:
            wave = Path(folder, "line.wav")
            self._espeak("-s", "135", "-p", "58", "-a", "70", "-w", wave)
            samples = dsp.lowpass(ogg.read(wave), 7000)
        return dsp.reverb(dsp.highpass(samples, 120), seconds=0.3, wet=0.06)

    def phonemes(self):
        if self.language != "en":
            return " ".join(self._espeak("-q", "--ipa").split())
        return " ".join(segment.phone + "1" * (segment.stressed and segment.phone in narrator.VOWELS)
                        for segment in self._segments()[1:-1])

    def _espeak(self, *options):
        return _run("espeak-ng", "-v", f"{self.language}+{ESPEAK_VARIANT}", *options, "--", self.words)

    def _segments(self):
        if not self.words.isascii() or not re.search(r"\w", self.words):
            raise SourceError("an English line needs words, in plain ASCII")
        # Festival would read a star aloud, but hands a bracket back silently with its word.
        text = re.sub(r'["()\\]', "", RESPELLING.sub(r"\1", self.words)).replace("*", "(")
        with tempfile.TemporaryDirectory() as folder:
            script = Path(folder, "line.scm")
            script.write_text("\n".join([
                SET_UP,
                *(_lexicon_entry(word, phones) for word, phones in RESPELLING.findall(self.words)),
                f'(set! line (utt.synth (Utterance Text "{text}{"." * text[-1].isalnum()}")))',
                LIST_SEGMENTS]))
            rows = [row.split("\t") for row in _run("festival", "--batch", script).splitlines() if "\t" in row]
        return [narrator.Segment(phone, stress == "1", word, word_id, mark, "(" in prefix, label.split()[-1])
                for phone, stress, word, word_id, mark, prefix, label in rows]


def read(path):
    """Yields the (clip name, Line) pairs of a line list."""
    for number, row in enumerate(path.read_text(encoding="utf-8").splitlines(), 1):
        if not row.strip() or row.startswith("#"):
            continue
        fields = [field.strip() for field in row.strip().split("\t")]
        if len(fields) not in (2, 3) or not all(fields):
            raise SourceError(f"{path.name}:{number}: expected name, tab, words, and perhaps tab, language")
        yield fields[0], Line(*fields[1:])


def _lexicon_entry(word, phones):
    syllables = " ".join(f"(({re.sub('[01]', '', syllable)}) {int('1' in syllable)})" for syllable in phones.split("."))
    return f'(lex.add.entry \'("{word.lower()}" nil ({syllables})))'


def _run(*command):
    result = subprocess.run(command, capture_output=True, encoding="utf-8")
    if result.returncode:
        raise SourceError(f"{command[0]} failed: {result.stderr.strip()}")
    return result.stdout
