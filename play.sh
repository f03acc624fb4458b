#!/usr/bin/env bash
# Builds and runs the game; ./play.sh --help lists its flags.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_dotnet
# The game may well run without some of them: it can draw without OpenGL and play without sound.
need_packages "${GAME_PACKAGES[@]}" || true
game=$(build_game "$root")
run_game "$game" "$@"
