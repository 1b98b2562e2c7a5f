"""Sounds of the aquarium."""

from studio.synth import *


@effect("Zuvarevi", trim=-2)
def painting():
    """A soft, short wash of the brush, played again and again while a fish is painted."""
    return swell(mix(noise([1800, 2600, 2200], 0.16, 1.4), crackle(3400, 0.12, 30) * 0.15))
