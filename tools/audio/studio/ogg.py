"""Reading and writing sound files, through sox."""

import subprocess

import numpy as np

from . import RATE


def _sox(*arguments, data=None):
    # -R fixes the Ogg serial number, so the same samples always give the same bytes.
    return subprocess.run(["sox", "-R", "-V1", *map(str, arguments)],
                          input=data, stdout=subprocess.PIPE, check=True).stdout


def layout(path):
    """The file's (sample rate, channel count)."""
    return tuple(int(subprocess.check_output(["soxi", flag, path])) for flag in ("-r", "-c"))


def read(path, channels=1):
    """Any file sox understands, at RATE."""
    raw = _sox(path, "-t", "f32", "-r", RATE, "-c", channels, "-")
    samples = np.frombuffer(raw, np.float32).astype(float)
    return samples if channels == 1 else samples.reshape(-1, channels)


def write(path, samples, quality):
    path.parent.mkdir(parents=True, exist_ok=True)
    _sox("-t", "f32", "-r", RATE, "-c", samples.ndim, "-", "-C", quality, "--comment", "", path,
         data=samples.astype(np.float32).tobytes())
