"""Sounds of the tracing games."""

from studio.synth import *


@effect("trace_write")
def trace_write():
    # A soft crayon scratch that rises a little, as a line is drawn.
    return mix(swell(noise("C6", 0.35, octaves=1.5, seed=3), crest=0.5), at(0.02, bubble(700, seconds=0.12)))
