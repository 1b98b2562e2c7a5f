#!/usr/bin/env bash
# Publishes Brinelark, with its own runtime and its assets, into artifacts/publish/RID/ for each RID given, or else for
# linux-x64, win-x64 and osx-arm64. Each folder can be copied anywhere and started there (Brinelark or Brinelark.exe).
# The first run for a platform fetches its runtime from NuGet; after that it works offline.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

(($#)) || set -- linux-x64 win-x64 osx-arm64

for platform; do
    echo "Publishing for $platform..."
    # A stale folder could keep files that this build no longer has.
    rm -rf "artifacts/publish/$platform"
    # Every project is built for the platform in folders of its own (Directory.Build.props), so that no platform
    # hands its compiled code to another, which cannot load it.
    dotnet publish src/Brinelark.Desktop --configuration Release --runtime "$platform" --verbosity quiet \
        --disable-build-servers --output "artifacts/publish/$platform"
done
