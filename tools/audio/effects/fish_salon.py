from studio.synth import *


@effect("SalonDryer", trim=-2)
def salon_dryer():
    """A hair dryer's warm rush of air over a low hum, rising and easing off."""
    air = swell(noise([700, 1100, 900], 1.6, octaves=2), crest=0.25)
    hum = swell(flutter(tone(["A2", "A2"], 1.6, harmonics=(1, 0.5, 0.25)), 50, 0.2), crest=0.25) * 0.35
    return mix(air, hum)


@effect("SalonTrimmer", trim=-2)
def salon_trimmer():
    """An electric trimmer's soft buzz."""
    buzz = flutter(tone(["D3", "D3"], 1.0, harmonics=(1, 0.6, 0.4, 0.3, 0.2)), 60, 0.5)
    return swell(mix(buzz, noise(2400, 1.0, octaves=1) * 0.2), crest=0.15)


@effect("SalonSpray", trim=-2)
def salon_spray():
    """Two puffs of a spray bottle with a sparkle of colour."""
    puff = decay(noise([5000, 3500], 0.3, octaves=1.5), 30)
    return reverb(mix(puff, at(0.18, puff * 0.7), at(0.1, play("celesta", "E6 G6 C7", step=0.05) * 0.3)), 0.3)
