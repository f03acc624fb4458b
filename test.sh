#!/usr/bin/env bash
# Runs every check: the build, the formatting and the tests, some of which drive the real window under Xvfb.
# Arguments go to dotnet test, as in ./test.sh --filter Consent
set -uo pipefail
root=$(cd "$(dirname "$0")" && pwd) || exit
cd "$root" || exit
source scripts/setup.sh

passed=0
failed=0
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

check() {
  local name=$1
  shift
  echo "== $name"
  "$@" && return 0
  echo "FAILED: $name"
  failed=$((failed + 1))
  return 1
}

set_up() {
  need_dotnet && need_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
}

count() {
  sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null | grep . || echo 0
}

run_tests() {
  dotnet test --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
    --results-directory "$results" --logger "trx;LogFileName=tests.trx" "$@"
  local status=$? failures
  failures=$(count failed)
  passed=$(count passed)
  failed=$((failed + failures))

  # Failed tests are counted already. A crashed or empty run has none to show, and must not look like a clean one.
  ((failures > 0 || (status == 0 && passed > 0)))
}

# What a player downloads for each system, for the tests that read it; a run that picks other tests leaves it as it is.
publish() {
  [[ " $* " == *" --filter "* && $* != *Publish* ]] || "$root/publish.sh" --if-changed >/dev/null
}

# A short run of ./playtest.sh hostile on the build above: damaged and special files, folders in the way, refused
# permissions, signals at each stage of the start, the clock at both ends of the calendar, damaged numbers, broken content
# and repeated flags. Without --quick, or with --only NAME, it runs more of them.
run_hostile() {
  xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24" \
    dotnet artifacts/bin/Playtest/debug/Playtest.dll hostile artifacts/bin/Desktop/debug/Thornwall --quick
}

if check "Set-up" set_up && check "Build" dotnet build --verbosity quiet -warnaserror; then
  check "Publish" publish "$@"
  check "Formatting" dotnet format --verify-no-changes --no-restore
  check "Tests" run_tests "$@"
  if (($# == 0)); then
    check "Hostile start" run_hostile
  fi
fi

echo "$passed passed, $failed failed"
((failed == 0))
