"""Sounds of the game host."""

from studio.synth import *


@effect("Popping soundeffect")
def victory_bubble():
    return mix(bubble(620), at(0.04, bubble(980)))
