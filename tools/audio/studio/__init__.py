"""Everything that turns the sources in music/, effects/ and voice/ into sound.

A sound is a numpy array of floats at RATE: shape (n,) for mono, (n, 2) for stereo.
"""

RATE = 44100


class SourceError(Exception):
    """A mistake in a score, an effect or a line list, worded for its author."""
