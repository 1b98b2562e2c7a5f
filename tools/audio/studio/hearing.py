"""Whether each effect that answers a press is heard over the music under it, as the child hears them in the app.

The app's tools play every screen with the monkey and list each effect that starts at a press, a drag or a release,
with the volume and pitch that its player gave it and the music that sounded under it at the music's volume. Here each
such play is weighed: the effect's loudness over its loudest 150 ms, at that pitch and volume, against the loudness of
the music under it at its volume. An effect that some player plays with a random volume is judged by its quietest play.
"""

import os
import subprocess
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import dsp, ogg

ROOT = Path(__file__).resolve().parents[3]
# A caller that has just built the tools (./test.sh) names the built program, so that nothing is built again beside it.
_BUILT = os.environ.get("BRINELARK_TOOLS_DLL")
SURVEY = (["dotnet", _BUILT, "sound-survey"] if _BUILT else
          ["dotnet", "run", "-c", "Release", "--project", str(ROOT / "tools" / "Brinelark.Tools"), "--", "sound-survey"])
LEAST_MARGIN = 0  # LU: an effect must be at least as loud as the music under it


@dataclass(frozen=True)
class Play:
    screen: str  # where the monkey started
    effect: str
    volume: float
    pitch: float
    music: tuple  # (name, volume) pairs


@dataclass(frozen=True)
class Verdict:
    effect: str
    heard: float  # LUFS, the effect as played
    under: float  # LUFS, the music under it
    music: str
    screen: str
    plays: int  # of this effect over music, in the survey

    @property
    def margin(self):
        return self.heard - self.under


def survey():
    """The plays that the app's tools list, and what went wrong on the way, as lines to show.

    A screen on which the monkey broke is judged as far as it got; that it broke is for the monkey's own run to report.
    """
    try:
        result = subprocess.run(SURVEY, cwd=ROOT, capture_output=True, encoding="utf-8")
    except FileNotFoundError:
        return [], ["the survey needs the .NET SDK (dotnet) that builds the app"]
    # The build may say something first.
    plays = [_parse(line) for line in result.stdout.splitlines() if line.count("\t") == 4]
    notes = [line for line in result.stderr.splitlines() if line.startswith("BROKE")]
    if result.returncode and not notes:
        notes = (result.stderr.strip() or result.stdout.strip()).splitlines()[-5:] or [" ".join(SURVEY) + " failed"]
    return plays, notes


def weigh(pool, plays, clips):
    """The quietest play of each effect against the music under it, worst first."""
    by_name = {clip.name: clip for clip in clips if clip.path.exists()}  # the rest fail as not rendered
    plays = [play for play in plays if play.music and {play.effect, *dict(play.music)} <= by_name.keys()]
    music = {name for play in plays for name, _ in play.music}
    pitched = sorted({(play.effect, round(play.pitch, 2)) for play in plays})
    levels = dict(zip(pitched, pool.map(_effect_level, [(by_name[name].path, pitch) for name, pitch in pitched])))
    levels.update(zip(sorted(music), pool.map(_music_level, [by_name[name].path for name in sorted(music)])))

    by_effect = {}
    for play in plays:
        heard = levels[play.effect, round(play.pitch, 2)] + dsp.decibels(play.volume)
        under = 10 * np.log10(sum(10 ** ((levels[name] + dsp.decibels(volume)) / 10) for name, volume in play.music))
        by_effect.setdefault(play.effect, []).append((heard - under, heard, under, play))
    verdicts = []
    for effect, weighed in by_effect.items():
        _, heard, under, play = min(weighed, key=lambda entry: entry[0])
        verdicts.append(Verdict(effect, heard, under, " + ".join(name for name, _ in play.music), play.screen,
                                len(weighed)))
    return sorted(verdicts, key=lambda verdict: verdict.margin)


def _parse(line):
    screen, effect, volume, pitch, music = line.split("\t")
    pairs = tuple((name, float(level)) for name, level in (pair.split("=") for pair in music.split(";") if pair))
    return Play(screen, effect, float(volume), float(pitch), pairs)


def _effect_level(job):
    path, pitch = job
    samples = ogg.read(path)
    if pitch != 1:
        # Played faster, a clip is higher and shorter.
        samples = np.interp(np.arange(0, len(samples) - 1, pitch), np.arange(len(samples)), samples)
    return dsp.burst_loudness(samples)


def _music_level(path):
    return dsp.loudness(ogg.read(path, 2))

