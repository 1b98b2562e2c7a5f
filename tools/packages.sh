#!/usr/bin/env bash
# Makes sure of what playing ("play") or testing ("test") needs of the system. On Debian and its relatives it installs
# what is missing; on any other Linux it names it. Only a missing .NET SDK is fatal: much of the app works without the rest.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

[[ $(uname) == Linux ]] || exit 0

libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
missing=()

# Each takes a Debian package and the thing by which it is known on any Linux.
library() { [[ $libraries == *"$2 "* ]] || missing+=("$1"); }
program() { command -v "$2" >/dev/null || missing+=("$1"); }
font() { [[ $(find /usr/{,local/}share/fonts ~/.{,local/share/}fonts -iname "$2*" 2>/dev/null) ]] || missing+=("$1"); }

library libfontconfig1 libfontconfig.so.1
library libgl1 libGL.so.1 # brings Mesa, which draws in software where there is no graphics card
library libx11-6 libX11.so.6
library libxext6 libXext.so.6
library libxi6 libXi.so.6         # touch screens
library libxrandr2 libXrandr.so.2 # full screen on one of several monitors
library libasound2 libasound.so.2
font fonts-quicksand Quicksand
font fonts-comfortaa Comfortaa      # Greek and Cyrillic
font fonts-noto-core NotoSansHebrew # and the other scripts

if [[ ${1:?usage: packages.sh play|test} == test ]]; then
    library libegl1 libEGL.so.1 # drawing without a display
    program xvfb Xvfb
    program xdotool xdotool
    program ffmpeg ffmpeg
    program wine wine # Debian's Wine, which starts the Windows build in the smoke test
fi

((${#missing[@]})) || exit 0

if ! command -v apt-get >/dev/null; then
    echo "Please install your system's equivalents of these Debian packages: ${missing[*]}" >&2
    exit 0
fi

echo "Installing the missing system packages: ${missing[*]}" >&2
apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300 -o Acquire::Retries=3)
((EUID == 0)) || apt=(sudo "${apt[@]}")

# One unreachable source fails the update, though the others may hold all that is needed.
"${apt[@]}" update >&2 || true
"${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install ${missing[*]}; going on without." >&2
