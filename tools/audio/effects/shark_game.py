from studio.synth import *

from effects.common import twinkle


@effect("SharkMagnet", trim=-2)
def shark_magnet():
    """A soft wobbling hum that repeats while the magnet pulls."""
    hum = flutter(tone(["C4", "C4"], 1.0, harmonics=(1, 0.5, 0.25)), 6, 0.7)
    return fade(mix(hum, tone(["G4", "G4"], 1.0) * 0.25), 0.05, 0.05)


@effect("SharkFreeze", trim=-2)
def shark_freeze():
    """Icy glitter, gentle enough to go round while time stands still."""
    return fade(reverb(twinkle("E7 C7 G6 C7 E7 G7", step=0.16, ring=0.4), 0.5, 0.4), 0.05, 0.05)


@effect("SharkDressed")
def shark_dressed():
    """A bright little ta-da for the shades or the crown."""
    return reverb(mix(play("harp", "C5 E5 G5 C6", step=0.06, hold=0.5), at(0.2, twinkle("G6 C7", step=0.07))), 0.6)


@effect("SharkGrow", trim=-2)
def shark_grow():
    """A swelling rise, repeated while the shark grows."""
    return fade(reverb(swell(tone(["C4", "G4", "C5"], 1.0, harmonics=(1, 0.4)), crest=0.8), 0.3), 0.05, 0.05)
