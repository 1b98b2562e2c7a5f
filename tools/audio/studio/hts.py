"""Reads Festival's statistical voice: how long each phone lasts, and how it sounds from moment to moment."""

import fnmatch
import functools
import re
from pathlib import Path
from typing import NamedTuple

import numpy as np

MODEL = Path("/usr/share/festival/voices/us/cmu_us_slt_arctic_hts/hts/cmu_us_slt_arctic_hts.htsvoice")
FRAME = 0.005  # seconds
STATES = 5  # per phone
ORDER = 45  # mel-cepstral coefficients per frame
WARP = 0.45  # of the mel scale they use
BANDWIDTH = 16000  # Hz


class Phone(NamedTuple):
    """Each field has a row per state."""
    lengths: np.ndarray  # frames
    spectrum: np.ndarray  # the means of the cepstrum, its slope and its curvature, then their variances
    pitch: np.ndarray  # the same for log pitch, then the chance of being voiced


def look_up(label):
    """The statistics of a phone, given the label in which Festival describes it and its context."""
    return Phone(_table("DURATION_", "", 2 * STATES).rows(label)[0, :STATES],
                 _table("STREAM_", "[MCP]", 6 * ORDER).rows(label),
                 _table("STREAM_", "[LF0]", 7).rows(label))


def trajectory(statistics):
    """The likeliest smooth path through per-frame rows of means and variances, as (frames, values)."""
    count = len(statistics)
    mean, variance = statistics.reshape(count, 2, 3, -1).transpose(1, 2, 0, 3)
    weight = 1 / variance
    weight[1:, [0, -1]] = 0  # the end frames have no slope or curvature

    # Least squares gives a symmetric system with two bands beside the diagonal: band[t, k] is entry (t, t + k).
    band, path = np.zeros((count + 4, 3, mean.shape[2])), np.zeros((count + 4, mean.shape[2]))
    for window, means, weights in zip([(0, 1, 0), (-0.5, 0, 0.5), (1, -2, 1)], mean, weight):
        for row in range(3):
            path[row:row + count] += window[row] * weights * means
            for column in range(row, 3):
                band[row:row + count, column - row] += window[row] * window[column] * weights
    for t in range(1, count + 1):
        for k in (1, 2):
            factor = band[t, k] / band[t, 0]
            band[t + k, :3 - k] -= factor * band[t, k:]
            path[t + k] -= factor * path[t]
    for t in range(count, 0, -1):
        path[t] = (path[t] - band[t, 1] * path[t + 1] - band[t, 2] * path[t + 2]) / band[t, 0]
    return path[1:count + 1]


class _Table:
    """Rows of statistics, with one decision tree per state to choose among them."""

    def __init__(self, numbers, trees, width):
        questions, *trees = trees.split("{*}")
        self.questions = {name: re.findall(r'"(.*?)"', patterns)
                          for name, patterns in re.findall(r"QS (\S+) +\{(.*)\}", questions)}
        self.trees = [{node: rest for node, *rest in re.findall(r"(?m)^ *(-?\d+) +(\S+) +(\S+) +(\S+)", tree)}
                      for tree in trees]
        counts = np.frombuffer(numbers, "<i4", len(trees))
        rows = np.frombuffer(numbers, "<f4", offset=counts.nbytes).reshape(-1, width).astype(float)
        self.leaves = np.split(rows, np.cumsum(counts)[:-1])

    def rows(self, label):
        return np.array([leaves[self._descend(tree, label)] for tree, leaves in zip(self.trees, self.leaves)])

    def _descend(self, tree, label):
        node = "0"
        while node in tree:
            question, no, yes = tree[node]
            node = yes if any(fnmatch.fnmatchcase(label, pattern) for pattern in self.questions[question]) else no
        return int(node.strip('"').rsplit("_", 1)[1]) - 1


@functools.cache
def _table(prefix, stream, width):
    header, data = MODEL.read_bytes().split(b"[DATA]\n", 1)

    def section(name):
        first, last = re.search(re.escape(prefix + name + stream) + r":(\d+)-(\d+)", header.decode()).groups()
        return data[int(first):int(last) + 1]

    return _Table(section("PDF"), section("TREE").decode(), width)
