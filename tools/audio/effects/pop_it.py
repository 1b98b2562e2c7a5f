from studio.synth import *

from effects.common import cork


# The toy plays it up to 3.7 dB softer, and higher and so shorter, and it must still be heard over the music.
@effect("PopItPop", trim=2.5)
def pop_it_pop():
    """A squashy silicone pop: a cork with a soft thud under it."""
    thud = decay(tone([220, 140], 0.08), 60) * 0.5
    return reverb(mix(cork(587), thud, at(0.015, bubble(1100, 0.04)) * 0.25), 0.2)


@effect("PopItFlip", trim=-2)
def pop_it_flip():
    """The toy turning over: a quick swish that lands with a wobble."""
    swish = swell(noise([500, 2600, 900], 0.35), crest=0.5)
    wobble = at(0.3, decay(flutter(tone(["C4", "G4"], 0.25), 18, 0.5), 30)) * 0.45
    return reverb(mix(swish, wobble), 0.3)
