#!/usr/bin/env bash
# Renders or checks assets/audio. See README.md, or run with --help.
set -euo pipefail

packages=(python3-numpy sox festival festvox-us-slt-hts espeak-ng fluidsynth musescore-general-soundfont-small)
if [[ " $* " == *" --check "* ]]; then
    packages=(python3-numpy sox)
elif [[ " $* " == *" --clarity "* ]]; then
    packages=(python3-numpy sox festival festvox-us-slt-hts pocketsphinx pocketsphinx-en-us)
fi

missing=()
for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
done

if ((${#missing[@]})); then
    echo "Installing the missing authoring packages: ${missing[*]}"
    apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    "${apt[@]}" update
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}"
fi

# Clips render side by side, so each gets one thread; and reusing big buffers saves much of the time.
export OPENBLAS_NUM_THREADS=1 MALLOC_MMAP_MAX_=0 MALLOC_TRIM_THRESHOLD_=1000000000

# Debian's own Python, because that is the one python3-numpy serves.
exec /usr/bin/python3 "$(dirname "$0")/build.py" "$@"
