#!/usr/bin/env bash
# Checks the formatting and the line lengths, builds in Release (which checks the code style), checks the sound library
# (tools/audio/build.sh --check) beside the rest, publishes the Linux and Windows builds, runs every test, and starts the
# Windows build under Wine (tools/wine-smoke.sh).
# The last line is "N passed, N failed".
# One engine runs at a time in a process, so the test classes are dealt out to JOBS processes (default: one a core).
set -euo pipefail
shopt -s nullglob
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en LC_COLLATE=C

jobs=${JOBS:-$(getconf _NPROCESSORS_ONLN)}
results=artifacts/test-results
passed=0
failed=0

fail() {
    echo "FAILED: $1"
    failed=$((failed + 1))
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

assembly() { echo "artifacts/bin/$1/release/$1.dll"; }

# Writes a project's test methods to PROJECT.list, and shares them out, whole classes at a time, as PROJECT.N.batch.
deal() {
    dotnet vstest "$(assembly "$1")" --ListFullyQualifiedTests "--ListTestsTargetPath:$results/$1.list" >"$results/$1.log" 2>&1 ||
        { cat "$results/$1.log"; return 1; }
    sort -u "$results/$1.list" | awk -v prefix="$results/$1" -v jobs="$jobs" '
        { class = $0; sub(/\.[^.]*$/, "", class) }
        !(class in batch) { batch[class] = classes++ % jobs }
        { print "FullyQualifiedName=" $0 > (prefix "." batch[class] ".batch") }'
}

# Runs PROJECT.N.batch into PROJECT.N.trx, and shows its output only if it fails.
run_batch() {
    local name
    name=$(basename "$1" .batch)
    if dotnet test "$(assembly "${name%.*}")" --filter "$(paste -sd '|' "$1")" --results-directory "$(dirname "$1")" \
        --logger "trx;LogFileName=$name.trx" --blame-hang-timeout 10m --blame-hang-dump-type none >"${1%.batch}.log" 2>&1; then
        tail -n 1 "${1%.batch}.log"
    else
        cat "${1%.batch}.log"
        return 1
    fi
}

reports() { cat /dev/null "$results"/*.trx; }

tools/packages.sh test

echo "Checking the formatting..."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes ||
    fail "the formatting; mend it with: dotnet format whitespace --folder --exclude artifacts"
# Counted in characters, as the editor shows them.
long=$(find src tests tools -name '*.cs' -not -path '*/bin/*' -not -path '*/obj/*' -print0 | sort -z |
    LC_ALL=C.UTF-8 xargs -0 grep -nHE '^.{131,}' | cut -d: -f1,2 || true)
if [[ -n $long ]]; then
    echo "$long"
    fail "lines longer than 130 columns; mend them with: tools/wrap-long-lines.py (it names any that it cannot break)"
fi

echo "Building..."
mkdir -p artifacts
if ! dotnet build --configuration Release --verbosity quiet --disable-build-servers | tee "$results.build.log"; then
    # The code style of .editorconfig is checked in the build (IDE0000 to IDE9999).
    if grep -q 'error IDE[0-9]' "$results.build.log"; then
        fail "the code style; dotnet format style --severity warn --exclude artifacts mends what it can"
    fi
    fail "the build"
    finish
fi

# The sound check plays every screen to hear the effects over the music; it runs on the build just made, beside the
# rest, and is waited for at the end.
echo "Checking the sound library, beside the rest..."
mkdir -p artifacts
BRINELARK_TOOLS_DLL=$(assembly Brinelark.Tools) tools/audio/build.sh --check >"$results.audio.log" 2>&1 &
audio_check=$!

# The desktop tests start a copy of the Linux build, and the smoke test the Windows one; macOS's is ./publish.sh's alone.
echo "Publishing the Linux and Windows builds..."
./publish.sh linux-x64 >/dev/null || fail "publishing the Linux build; see ./publish.sh linux-x64"
./publish.sh win-x64 >/dev/null || fail "publishing the Windows build; see ./publish.sh win-x64"

echo "Testing in $jobs processes..."
rm -rf "$results"
mkdir -p "$results"
for project in tests/*.Tests; do
    deal "${project#tests/}" || fail "listing the tests of $project"
done

export -f assembly run_batch
crashed=0
find "$results" -name '*.batch' | sort | xargs -r -n 1 -P "$jobs" bash -c 'run_batch "$0"' || crashed=1

passed=$(reports | grep -c '<UnitTestResult .* outcome="Passed"' || true)
while read -r name; do
    fail "$name"
done < <(reports | grep '<UnitTestResult ' | grep -v ' outcome="Passed"' | sed 's/.* testName="\([^"]*\)".*/\1/')

# A process that dies takes the rest of its batch with it.
while read -r name; do
    fail "$name never ran"
done < <(comm -23 <(sort -u /dev/null "$results"/*.list) \
    <(reports | sed -n 's/.*<TestMethod .* className="\([^"]*\)" name="\([^"]*\)".*/\1.\2/p' | sort -u))

((!crashed || failed)) || fail "a test process ended badly"

echo "Starting the Windows build under Wine..."
while read -r line; do
    case $line in
    ok:*)
        echo "$line"
        passed=$((passed + 1))
        ;;
    FAILED:*) fail "${line#FAILED: }" ;;
    *) echo "$line" ;;
    esac
done < <(tools/wine-smoke.sh artifacts/publish/win-x64 2>&1)

if wait "$audio_check"; then
    echo "ok: the sound library"
    passed=$((passed + 1))
else
    cat "$results.audio.log"
    fail "the sound library; see tools/audio/build.sh --check"
fi

((passed || failed)) || fail "no test ran"
finish
