#!/usr/bin/env bash
# Measures the game; without arguments it lists what it can measure.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_dotnet
# The Windows build under Wine; the other playtests drive the game of this system.
if [[ ${1:-} == windows ]]; then
  exec "$root/scripts/windows-playtest.sh"
fi
need_packages "${GAME_PACKAGES[@]}" || true
playtest=$(build_release "$root/tools/Playtest")
if [[ ${1:-} == start ]]; then
  set -- start "$(build_game "$root")" "${@:2}"
elif [[ ${1:-} == hostile ]]; then
  # The clock is set for the game alone; without faketime those attacks are skipped and said to be.
  need_packages faketime || true
  set -- hostile "$(build_game "$root")" "${@:2}"
fi

if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  need_packages "${TEST_PACKAGES[@]}"
  exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" dotnet "$playtest" "$@"
fi
exec dotnet "$playtest" "$@"
