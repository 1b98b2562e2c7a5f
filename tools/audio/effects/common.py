"""The sounds that every game shares. The tuned ones are all in C major, so they agree when they overlap."""

from studio.synth import *


def twinkle(notes, step=0.05, ring=0.5):
    """A run of small bells, each a little softer than the last."""
    return spaced(step, [bell(note, ring) * 0.9 ** index for index, note in enumerate(notes.split())])


def cork(pitch):
    """A round pop with a puff of air."""
    return mix(decay(tone([pitch * 0.6, pitch * 1.3, pitch * 1.5, pitch * 1.55], 0.11, (1, 0.15)), depth=36),
               decay(noise(pitch * 3, 0.02, 2)) * 0.35)


def droplets(pitches, step):
    """Bubbles at an uneven pace."""
    return mix(*(at(step * (index + 0.35 * (index * index % 3)), bubble(pitch)) * (1 - 0.25 * (index % 3))
                 for index, pitch in enumerate(pitches)))


def split(seed=0):
    """One break in a shell."""
    return mix(decay(crackle(2300, 0.09, 8, seed), depth=12), knock(760, 0.08) * 0.6, at(0.045, knock(1080, 0.07)) * 0.5)


# Buttons

@effect("PlayButtonClick")
def play_button_click():
    notes = mix(play("marimba", "C5 G5 C6", step=0.06), at(0.12, bell("C7", 0.45)) * 0.2)
    return reverb(mix(bubble(420) * 0.7, notes))


@effect("BackClick", trim=-2)
def back_click():
    return reverb(mix(bubble(640, rise=0.6) * 0.5, play("marimba", "G5 C5", step=0.075, hold=0.15)), 0.4)


@effect("NextClick", trim=-2)
def next_click():
    return reverb(mix(bubble(480) * 0.5, play("marimba", "E5 A5", step=0.075, hold=0.15)), 0.4)


# Answers and rewards

@effect("CorrectAnswer1")
def correct_answer_1():
    notes = mix(play("marimba", "C5 E5 G5 C6", step=0.08), play("celesta", "C6 E6 G6 C7", step=0.08) * 0.6)
    return reverb(decay(notes, depth=30), 0.8, 0.3)


@effect("CorrectAnswer2")
def correct_answer_2():
    notes = mix(play("vibraphone", "G5 C6+E6", step=0.13, hold=0.45), at(0.13, twinkle("G6 C7 E7")) * 0.3)
    return reverb(decay(notes, depth=30), 0.8, 0.3)


@effect("WrongAnswer", trim=-2)
def wrong_answer():
    """One level, rounded note, neither rising nor falling: some games play it on right taps too."""
    return reverb(decay(tone("G4", 0.26, (1, 0.18, 0.04)), depth=34, attack=0.01), 0.35)


@effect("Coin", trim=-1)
def coin():
    return reverb(mix(bell("G6", 0.16) * 0.8, at(0.07, bell("C7", 0.6)), at(0.07, bell("C6", 0.3)) * 0.3))


@effect("Chime", trim=-1)
def chime():
    return reverb(mix(bell("C6", 1.4), bell("G6", 1.1) * 0.4, bell("C5", 0.9) * 0.3), 1.0, 0.3)


@effect("Sparkle", trim=-2)
def sparkle():
    return reverb(twinkle("G6 E7 C7 G7 D7 A7 E7 C8", step=0.055, ring=0.35), 0.8, 0.5)


@effect("Magic")
def magic():
    sweep = play("harp", "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", step=0.045, hold=0.6)
    dust = mix(swell(noise([3000, 8000], 0.8)) * 0.05, at(0.42, twinkle("C7 G7 E7 C8", step=0.08)) * 0.3)
    return reverb(decay(mix(sweep, dust), depth=25), 1.0, 0.5)


@effect("Fanfare", trim=1)
def fanfare():
    step = 0.115
    band = mix(play("trumpet", "G4 C5 E5 G5 - E5 G5+C6", step, hold=0.75, velocity=78),
               play("horn", "E4 G4 C5 C5+E4 - G4 C4+G4+E5", step, hold=0.75) * 0.7,
               play("glockenspiel", "G5 C6 E6 G6 - E6 C7", step) * 0.3,
               at(6 * step, play("timpani", "C3")) * 0.45,
               at(6 * step, play("cymbal", "x", velocity=55)) * 0.1)
    return reverb(decay(band, depth=18), 1.1, 0.45)


@effect("Cheer", trim=2)
def cheer():
    step = 0.1
    band = mix(play("xylophone", "C5 E5 G5 C6 F5 A5 C6 F6 G5 B5 D6 G6 C6+E6+C7", step),
               play("pizzicato", "C3+E4+G4 F3+F4+A4 G3+D4+B4 C3+E4+C5", 4 * step) * 0.7,
               play("flute", "G5 - - - A5 - - - B5 - C6 D6 E6", step, hold=0.5) * 0.45,
               at(12 * step, twinkle("C7 E7 G7 C8 G7 E7", step=0.07)) * 0.25)
    return reverb(fade(band, end=2.2), 1.0, 0.4)


# Pops and water

@effect("Pop", trim=0.5)
def pop():
    return reverb(cork(523), 0.25)


@effect("Pop2", trim=-1)
def pop_2():
    return reverb(cork(698), 0.25)


@effect("Pop3", trim=-1)
def pop_3():
    return reverb(cork(392), 0.25)


@effect("BubblePop", trim=-1)
def bubble_pop():
    film = decay(noise(3500, 0.012)) * 0.3
    return reverb(mix(bubble(620, 0.1, rise=2.8), film, at(0.06, bubble(1500, 0.05)) * 0.2), 0.3)


@effect("Bubbles", trim=-2)
def bubbles():
    return reverb(droplets([380, 560, 450, 700, 520, 840, 640, 980, 760, 1150, 900], step=0.07), 0.5, 0.3)


@effect("Splash", trim=-1)
def splash():
    spray = mix(decay(noise([1200, 3200, 2200], 0.7, 2), depth=34, attack=0.015), crackle(3000, 0.4, 24) * 0.15)
    return reverb(mix(bubble(190, 0.16, rise=2.6) * 0.7, flutter(spray, 23, 0.3),
                      at(0.12, droplets([900, 1400, 700, 1700, 1100, 1500, 1250], step=0.065)) * 0.25), 0.5, 0.3)


# Handling things

@effect("Tap", trim=-2)
def tap():
    return reverb(knock("G5", 0.13), 0.2)


@effect("PickUp", trim=-2)
def pick_up():
    return reverb(decay(tone(["G4", "E5", "G5"], 0.15, (1, 0.25, 0.06)), depth=16, attack=0.006), 0.3)


@effect("Drop", trim=-2)
def drop():
    sink = decay(tone(["E5", "G4", "C4"], 0.15, (1, 0.25)), depth=18)
    return reverb(mix(sink, at(0.09, knock("C4", 0.14)) * 0.6), 0.3)


@effect("Snap", trim=-2)
def snap():
    click = decay(noise(2800, 0.02, 1.5)) * 0.4
    home = mix(knock("C6", 0.16), knock("C5", 0.14) * 0.6, click)
    return reverb(mix(knock("G5", 0.05) * 0.6, click, at(0.045, home)), 0.25)


@effect("Bump", trim=-2)
def bump():
    return reverb(mix(decay(tone([280, 170, 140], 0.22, (1, 0.5, 0.25, 0.1)), depth=32), knock(420, 0.07) * 0.4), 0.25)


@effect("Flip", trim=-2)
def flip():
    return reverb(mix(swell(flutter(noise([900, 3200], 0.12), 45), crest=0.7), at(0.1, knock("A5", 0.07)) * 0.5), 0.2)


@effect("Shutter", trim=-2)
def shutter():
    def blade(pitch):
        return mix(decay(noise(pitch * 2.5, 0.05, 1.6)), knock(pitch, 0.05) * 0.6)
    return reverb(mix(blade(1300), swell(flutter(noise(2200, 0.09), 110)) * 0.15, at(0.1, blade(900))), 0.2)


# Movement

@effect("Swipe", trim=-2)
def swipe():
    return reverb(swell(noise([800, 2000, 3400], 0.22, 0.9)), 0.25)


@effect("Whoosh", trim=-2)
def whoosh():
    return reverb(swell(mix(noise([350, 1600, 500], 0.6), noise([700, 2400, 900], 0.6, 0.3, seed=1) * 0.35)), 0.4)


# Creatures

@effect("Crack", trim=-2)
def crack():
    return reverb(split(), 0.25)


@effect("CrackOpen")
def crack_open():
    return reverb(mix(split() * 0.8, at(0.12, split(seed=9)), at(0.26, cork(520)),
                      at(0.32, twinkle("C6 E6 G6 C7", step=0.06)) * 0.45), 0.6, 0.25)


# Painting and grooming

@effect("Brush", trim=-2)
def brush():
    return mix(swell(noise([1500, 2800, 2100], 0.34, 1.6)), swell(crackle(3800, 0.3, 40)) * 0.2)


@effect("Fill", trim=-2)
def fill():
    glugs = spaced(0.055, [bubble(note, 0.11, rise=1.5) for note in "C4 E4 G4 C5 E5 G5".split()])
    return reverb(mix(glugs, swell(noise([500, 2200], 0.36)) * 0.15, at(0.33, bell("C6", 0.45)) * 0.45), 0.4)


@effect("Snip", trim=-2)
def snip():
    blades = swell(noise([2600, 5200], 0.08, 0.7), crest=0.8)
    close = mix(knock(1700, 0.06), bell(3100, 0.1) * 0.3, decay(noise(4000, 0.025)) * 0.6)
    return reverb(mix(blades * 0.6, at(0.07, close)), 0.2)
