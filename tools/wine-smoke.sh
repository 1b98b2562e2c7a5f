#!/usr/bin/env bash
# Starts the published Windows build (./publish.sh win-x64) under Wine, as someone who copied it to a Windows machine
# would: each of four screens in a process and a window of its own, with a data folder of its own and none of our
# environment. After SECONDS (default 20) each must still run, have logged its scene and no error, and have written its
# preferences. Prints a line for each, and ends with 1 if any failed.
# With SHOTS set to a folder, the four windows are grabbed into it at the end, as N.png.
# Usage: tools/wine-smoke.sh [BUILD_FOLDER] [SECONDS]
set -uo pipefail
cd "$(dirname "$0")/.."

build=$(realpath "${1:-artifacts/publish/win-x64}")
seconds=${2:-20}
# Each screen and the scene that it logs once loaded.
screens=("Title|Title" "Selection|Selection" "Pop It|Game Screen" "Aquarium Zuvarevi|Scene6_3D_FishTank")

for tool in wine wineboot wineserver winepath Xvfb; do
    command -v "$tool" >/dev/null || { echo "FAILED: $tool is missing; tools/packages.sh test installs Debian's wine"; exit 1; }
done
[[ -f $build/Brinelark.exe ]] || { echo "FAILED: no Windows build in $build; make it with ./publish.sh win-x64"; exit 1; }

work=$(mktemp -d)
displays=()
cleanup() {
    for i in "${!screens[@]}"; do WINEPREFIX=$work/$i/prefix wineserver -k 2>/dev/null; done
    for pid in "${displays[@]}"; do kill "$pid" 2>/dev/null; done
    rm -rf "$work"
}
trap cleanup EXIT

# Only what Wine itself needs for screen N: a home and a prefix. No prompt to install Wine's own .NET or browser.
wine_env() { env -i PATH=/usr/bin:/bin HOME="$work/$1/home" WINEPREFIX="$work/$1/prefix" WINEDEBUG=-all "${@:2}"; }

# Adds a display to screen_displays, numbered by Xvfb itself so as to miss any that is taken. Not in a subshell, so
# that the cleanup knows its process.
new_display() {
    local fd number
    exec {fd}<> <(:)
    Xvfb -displayfd "$fd" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
    displays+=($!)
    read -r -t 10 number <&"$fd"
    exec {fd}>&-
    screen_displays+=(":$number")
}

# Wine draws all the windows of a prefix on one display, so each screen has a prefix of its own, made in parallel. A
# prefix made without a display would have no windows at all.
screen_displays=()
boots=()
for i in "${!screens[@]}"; do
    new_display
    mkdir -p "$work/$i/home"
    wine_env "$i" DISPLAY="${screen_displays[$i]}" WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >"$work/$i/wineboot.log" 2>&1 &
    boots+=($!)
done
for boot in "${boots[@]}"; do
    wait "$boot" || { cat "$work"/*/wineboot.log; echo "FAILED: wineboot could not make a Wine prefix"; exit 1; }
done

pids=()
for i in "${!screens[@]}"; do
    name=${screens[$i]%%|*}
    mkdir -p "$work/$i/data"
    (cd "$build" && exec env -i PATH=/usr/bin:/bin HOME="$work/$i/home" WINEPREFIX="$work/$i/prefix" WINEDEBUG=-all \
        DISPLAY="${screen_displays[$i]}" wine Brinelark.exe --open "$name" --data-dir "$(wine_env "$i" winepath -w "$work/$i/data")") \
        >"$work/$i/output" 2>&1 &
    pids+=($!)
    disown
done

sleep "$seconds"

if [[ ${SHOTS:-} ]]; then
    mkdir -p "$SHOTS"
    for i in "${!screens[@]}"; do DISPLAY=${screen_displays[$i]} import -window root "$SHOTS/$i.png"; done
fi

failed=0
for i in "${!screens[@]}"; do
    name=${screens[$i]%%|*} scene=${screens[$i]#*|}
    data="$work/$i/data"
    # On Windows the log's lines end in CR LF.
    log="$work/$i/log"
    tr -d '\r' <"$data/brinelark.log" >"$log" 2>/dev/null
    problems=()
    kill -0 "${pids[$i]}" 2>/dev/null || problems+=("it ended")
    grep -q "Scene loaded: $scene\$" "$log" || problems+=("no \"Scene loaded: $scene\" in its log")
    grep -qE '^[0-9-]+ [0-9:.]+ Error ' "$log" && problems+=("an error in its log: $(grep -m1 -E '^[0-9-]+ [0-9:.]+ Error ' "$log")")
    grep -qE 'Fatal error|Unhandled exception' "$work/$i/output" && problems+=("$(grep -m1 -E 'Fatal error|Unhandled exception' "$work/$i/output")")
    grep -q '^{.*}$' "$data/preferences.json" 2>/dev/null || problems+=("no preferences in its data folder")
    if ((${#problems[@]})); then
        echo "FAILED: $name under Wine: $(IFS=';'; echo "${problems[*]}")"
        grep -v '^ALSA lib' "$work/$i/output" | tail -n 20
        failed=1
    else
        echo "ok: $name under Wine, $seconds s"
    fi
done
exit $failed
