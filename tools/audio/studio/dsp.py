"""Filters, reverb and meters."""

import numpy as np

from . import RATE


def frames(seconds):
    return round(seconds * RATE)


def gain(level):
    """Decibels as a factor."""
    return 10 ** (level / 20)


def decibels(factor):
    return 20 * np.log10(np.maximum(factor, 1e-9))


def peak(samples):
    return decibels(np.abs(samples).max())


def _fft_size(length):
    """A size no smaller than `length` that has only small factors, and so transforms quickly."""
    return min(odd << (length // odd).bit_length() for odd in (1, 3, 5, 9, 15))


def equalise(samples, response):
    """Filters without phase shift; response maps an array of frequencies in Hz to gains."""
    size = _fft_size(len(samples) + frames(0.1))
    curve = response(np.maximum(np.fft.rfftfreq(size, 1 / RATE), 1e-3))
    return np.fft.irfft(np.fft.rfft(samples.T, size) * curve, size).T[:len(samples)]


def lowpass(samples, hertz):
    return equalise(samples, lambda f: (1 + (f / hertz) ** 4) ** -0.5)


def highpass(samples, hertz):
    return equalise(samples, lambda f: (1 + (hertz / f) ** 4) ** -0.5)


def bandpass(samples, low, high):
    return equalise(samples, lambda f: ((1 + (low / f) ** 4) * (1 + (f / high) ** 4)) ** -0.5)


def fade(samples, start=0.0, end=0.0):
    """Fades in over `start` seconds and out over `end` seconds."""
    position = np.arange(len(samples))
    ramp = np.minimum(position / max(frames(start), 1), position[::-1] / max(frames(end), 1))
    return (samples.T * np.sin(np.minimum(ramp, 1) * np.pi / 2) ** 2).T


def reverb(samples, seconds=0.6, wet=0.15):
    """Adds a soft room that dies away in `seconds`, treble first. The result is that much longer."""
    time = np.arange(frames(seconds)) / RATE
    hiss = np.random.RandomState(1).standard_normal((len(time), *samples.shape[1:]))
    dark, bright = bandpass(hiss, 220, 2500), bandpass(hiss, 2500, 7000)
    room = (dark.T * gain(-60 * time / seconds) + bright.T * gain(-110 * time / seconds))
    room *= np.clip((time - 0.012) / 0.015, 0, 1)
    room *= wet * 0.45 / np.sqrt((room ** 2).sum(axis=-1, keepdims=True))
    room[..., 0] = 1
    length = len(samples) + len(time)
    size = _fft_size(length)
    return np.fft.irfft(np.fft.rfft(samples.T, size) * np.fft.rfft(room, size), size).T[:length]


def _k_weighting(f):
    """The magnitude of ITU-R BS.1770's two filters, from their analogue prototypes."""
    shelf, cut = 1j * f / 1681.97, 1j * f / 38.135
    return np.abs((1.5849 * shelf ** 2 + 1.2587 * shelf / 0.7072 + 1) / (shelf ** 2 + shelf / 0.7072 + 1)
                  * cut ** 2 / (cut ** 2 + cut / 0.5003 + 1))


def _block_powers(samples, seconds):
    power = (equalise(samples, _k_weighting) ** 2).reshape(len(samples), -1).sum(axis=1)
    block = frames(seconds)
    energy = np.cumsum(np.pad(power, (1, max(0, block - len(power)))))
    return (energy[block:] - energy[:-block])[::frames(0.01)] / block


def _lufs(power):
    return -0.691 + 10 * np.log10(max(power, 1e-18))


def loudness(samples):
    """Loudness over the whole sound in LUFS, pauses left out."""
    powers = _block_powers(samples, 0.4)
    return _lufs(powers[powers >= powers.mean() / 10].mean())


def burst_loudness(samples):
    """Loudness of the loudest 150 ms in LUFS, which is what the ear judges a short sound by."""
    return _lufs(_block_powers(samples, 0.15).max())


def audible_span(samples, floor):
    """The first and last frame within `floor` decibels of the peak."""
    level = np.abs(samples).reshape(len(samples), -1).max(axis=1)
    audible = np.flatnonzero(level >= level.max() * gain(floor))
    return audible[0], audible[-1]


def limit(samples, ceiling):
    """Turns the sound down smoothly around any peak above `ceiling` dBFS."""
    reach = frames(0.004)
    level = np.abs(samples).reshape(len(samples), -1).max(axis=1)
    cut = 1 - gain(ceiling) / np.maximum(level, gain(ceiling))
    if not cut.any():
        return samples
    held = np.lib.stride_tricks.sliding_window_view(np.pad(cut, 2 * reach), 2 * reach + 1).max(axis=1)
    window = np.hanning(2 * reach + 1)
    return (samples.T * (1 - np.convolve(held, window / window.sum(), "valid"))).T
