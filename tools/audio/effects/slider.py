"""Sounds of the slider puzzle."""

from studio.synth import *


@effect("Pick", trim=-2)
def pick():
    return reverb(mix(knock("E5", 0.07), at(0.035, knock("A5", 0.05)) * 0.6), 0.15)
