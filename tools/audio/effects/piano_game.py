from functools import partial

from studio.synth import *

# The toy's three instruments, one clip a note, all in C major.
PIANO = ["C4", "C#4", "D4", "D#4", "E4", "F4", "F#4", "G4", "G#4", "A4", "A#4", "B4", "C5"]
XYLOPHONE = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"]
SHELLS = ["C5", "D5", "E5", "G5", "A5", "C6"]


def clip_name(prefix, note):
    return prefix + note.replace("#", "Sharp")


def struck(instrument, note, hold):
    """One note, as a key or a bar is struck."""
    return reverb(play(instrument, note, hold=hold), 0.4)


for _prefix, _instrument, _notes, _hold in [("Piano", "piano", PIANO, 0.9), ("Xylo", "xylophone", XYLOPHONE, 0.6), ("Shell", "kalimba", SHELLS, 0.8)]:
    for _pitch in _notes:
        _make = partial(struck, _instrument, _pitch, _hold)
        _make.__module__ = __name__
        globals()["note_" + clip_name(_prefix, _pitch)] = effect(clip_name(_prefix, _pitch), trim=-2)(_make)

del _make
