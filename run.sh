#!/usr/bin/env bash
# Builds Brinelark and starts it. The options are the app's own: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

"$root/tools/packages.sh" play

echo "Building Brinelark..." >&2
if ! output=$(dotnet build "$root/src/Brinelark.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi

exec dotnet "$root/artifacts/bin/Brinelark.Desktop/release/Brinelark.dll" "$@"
