from studio.synth import *

from effects.common import twinkle


# Each stroke plays it up to 3.7 dB softer, and higher and so shorter, and it must still be heard over the music.
@effect("ScratchRasp", trim=2.5)
def scratch_rasp():
    """A soft scritch of a coin on foil: a short band of bright noise, quick in and out."""
    scritch = decay(swell(noise([2400, 3800], 0.09, octaves=0.8), crest=0.3), 40)
    return mix(scritch, at(0.03, decay(noise(5200, 0.05, octaves=0.5, seed=3), 60)) * 0.4)


@effect("ScratchReveal", trim=-1)
def scratch_reveal():
    """The picture comes out: a rising sweep that opens into a bright chord with a twinkle on top."""
    sweep = swell(noise([600, 3000], 0.35), crest=0.8) * 0.35
    chord = at(0.3, play("harp", "C5 E5 G5 C6", step=0.06))
    return reverb(mix(sweep, chord, at(0.5, twinkle("E6 G6 C7", step=0.07))), 0.5)
