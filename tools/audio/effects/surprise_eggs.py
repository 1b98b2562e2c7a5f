from studio.synth import *


@effect("EggRattle", trim=-2)
def egg_rattle():
    """Something small knocking about inside a shell."""
    return reverb(mix(*[at(t, knock(pitch, 0.06)) * level for t, pitch, level in
                        ((0, "E5", 0.8), (0.09, "C5", 0.6), (0.17, "G5", 0.7), (0.27, "D5", 0.45))]), 0.2)
