"""Sounds of the feeding game."""

from studio.synth import *


@effect("Chew1", trim=-2)
def chew_with_a_crunch():
    def chomp(pitch, seed):
        jaw = swell(tone([pitch, pitch * 1.2, pitch * 0.7], 0.12, (1, 0.6, 0.35, 0.15)), crest=0.3)
        return mix(decay(crackle(2100, 0.09, 12, seed), depth=16), knock(pitch * 2.2, 0.05) * 0.4, jaw * 0.4)
    bites = spaced(0.17, [chomp(260, 3), chomp(235, 11) * 0.85, chomp(250, 27) * 0.75, chomp(225, 31) * 0.6])
    return reverb(mix(bites, at(0.72, bubble(300, 0.12, rise=2.5)) * 0.5), 0.2)
