"""Turns frames of spectrum and pitch into a voice."""

import numpy as np

from . import RATE, hts

SIZE = 2048
CONTRAST = 1.2  # the model's spectra are averages; this restores their peaks
BREATH_ABOVE = 5500  # Hz; where breath takes over from pulses, which alone would buzz

_HERTZ = np.fft.rfftfreq(SIZE, 1 / RATE)


def sing(cepstra, hertz, voiced):
    """Rings the vocal tract once per pitch period: with a pulse and some breath, or with breath alone."""
    tracts = _responses(cepstra)
    breath = 0.04 + 0.8 / (1 + (BREATH_ABOVE / np.maximum(_HERTZ, 1)) ** 4)
    pulse = np.sqrt(1 - breath ** 2) * (_HERTZ > 0)
    air, step = np.random.RandomState(0), hts.FRAME * RATE
    out, now, lead = np.zeros(int(len(cepstra) * step) + SIZE), 0.0, 64
    while now < (len(cepstra) - 1) * step:
        frame, blend = int(now / step), now / step % 1
        tract = tracts[frame] * (1 - blend) + tracts[frame + 1] * blend
        period = RATE / np.interp(blend, (0, 1), hertz[frame:frame + 2]) if voiced[frame] else step / 2
        source = np.fft.rfft(np.pad(air.standard_normal(int(period)), (lead, 0)), SIZE)
        if voiced[frame]:
            source = source * breath + pulse * np.sqrt(period) * np.exp(-2j * np.pi * _HERTZ / RATE * (lead + now % 1))
        out[int(now):int(now) + SIZE] += np.fft.irfft(tract * source)
        now += period
    return out / np.abs(out).max()


def _responses(cepstra):
    """Each frame's minimum-phase frequency response."""
    angle = np.pi * np.minimum(_HERTZ / hts.BANDWIDTH, 1)
    warped = angle + 2 * np.arctan2(hts.WARP * np.sin(angle), 1 - hts.WARP * np.cos(angle))
    basis = np.exp(-1j * np.outer(np.arange(hts.ORDER), warped))
    plain = np.exp(cepstra @ basis)
    # Only the fine structure is sharpened; the first coefficients are level and tilt.
    sharp = np.exp(cepstra * np.interp(np.arange(hts.ORDER), (1, 4), (1, CONTRAST)) @ basis)
    same_power = np.linalg.norm(plain, axis=1, keepdims=True) / np.linalg.norm(sharp, axis=1, keepdims=True)
    return sharp * same_power / (1 + (_HERTZ / 14000) ** 16)
