#!/usr/bin/env bash
# Plays the Windows build under Wine, as a new player would: a fresh profile, to the menu, into the first battle, closed with
# Alt+F4, started again to see the battle resumed, and then ended by the system's logoff. First it sees whether the help and
# an error reach the console of a command line that started the program. Prints what it saw.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/setup.sh"
need_packages wine wine64 xvfb xauth xdotool
"$root/publish.sh" --if-changed win-x64 >/dev/null
game=$root/artifacts/publish/win-x64/Thornwall/Thornwall.exe

work=$(mktemp -d)
cleanup() {
  [[ -z ${running:-} ]] || kill "$running" 2>/dev/null
  wineserver --kill 2>/dev/null || true
  kill "$xvfb" 2>/dev/null
  wait 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT
trap "exit 1" INT TERM
Xvfb -displayfd 3 -screen 0 1280x1000x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
xvfb=$!
until [[ -s $work/display ]]; do sleep 0.1; done

# The overrides turn down Wine's offers to install its own .NET and browser, which would wait for somebody to answer them.
export DISPLAY=:$(<"$work/display") WINEPREFIX=$work/wine WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
# .NET's guard against pages that are both writable and runnable fails under Wine. That is Wine's limitation: nothing shipped
# sets this.
export DOTNET_EnableWriteXorExecute=0
echo "Preparing a new Wine prefix; the times below start after it." >&2
wineboot --init >/dev/null 2>&1

# Runs the program as a command line's start command does, handing it none of the console's streams (as Windows does for a
# windowed program), in a terminal, and tells whether its words reached that console.
in_console() {
  local flag=$1 text=$2 said
  said=$(timeout 120 script --quiet --return --command "wine cmd /c start /wait \"\" \"$(winepath -w "$game")\" $flag" \
    /dev/null </dev/null 2>/dev/null || true)
  [[ $said == *"$text"* ]] && echo yes || echo no
}
echo "windows_help_in_console $(in_console --help 'Flags:')"
echo "windows_error_in_console $(in_console --bogus 'Unknown flag --bogus')"

# A new prefix's one-off set-up goes on in the background after wineboot returns; it is finished before any clock starts.
wineserver --wait
profile=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Roaming/Thornwall
log=$profile/game.log

start() {
  started_at=$(date +%s.%N)
  earlier=0
  [[ -f $log ]] && earlier=$(wc -l <"$log")
  wine "$game" --seed 1 2>>"$work/errors" &
  running=$!
}

since_start() { tail -n +"$((earlier + 1))" "$log" 2>/dev/null; }

# Waits for a line in what this start logged, and prints the seconds since the start.
wait_for() {
  local text=$1 patience=${2:-120}
  for ((tenth = 0; tenth < patience * 10; tenth++)); do
    if since_start | grep -q "$text"; then
      echo "$(date +%s.%N) - $started_at" | bc | xargs printf '%.1f'
      return 0
    fi
    sleep 0.1
  done
  echo "never"
  return 1
}

window() { xdotool search --sync --onlyvisible --name '^Thornwall$' | head -1; }

# Clicks at a share of the window's width and height.
click() {
  local id x y w h
  id=$(window)
  eval "$(xdotool getwindowgeometry --shell "$id")"
  xdotool mousemove --window "$id" "$(bc <<<"$WIDTH * $1 / 1")" "$(bc <<<"$HEIGHT * $2 / 1")" click 1
}

drag() {
  local id
  id=$(window)
  eval "$(xdotool getwindowgeometry --shell "$id")"
  xdotool mousemove --window "$id" $((WIDTH / 2)) $((HEIGHT * 7 / 10)) mousedown 1 \
    mousemove --window "$id" $((WIDTH / 2 + $1)) $((HEIGHT * 7 / 10)) mouseup 1
}

# Waits for the game to end and sets how it did.
wait_for_exit() {
  ended="still running"
  for ((tenth = 0; tenth < 300; tenth++)); do
    if ! kill -0 "$running" 2>/dev/null; then
      ended=0
      wait "$running" || ended=$?
      running=
      return
    fi
    sleep 0.1
  done
}

start
echo "windows_started $(wait_for 'Started with seed' 120) s"
# A fresh profile opens on the welcome window, and the loader holds the menu back until the player continues; the first start
# then leads on into the first battle. The welcome window's Continue button is pressed until the menu comes.
for ((try = 0; try < 60; try++)); do
  click 0.5 0.885
  menu=$(wait_for 'Entered scene 1' 1) && break
done
echo "windows_menu_reached $menu s"
echo "windows_battle_reached $(wait_for 'Entered scene 2' 60) s"
for ((round = 0; round < 240; round++)); do
  grep -q '"SavedLvl"' "$profile/preferences.json" 2>/dev/null && break
  click 0.5 0.5
  ((round % 10 == 0)) && drag $((round % 20 == 0 ? 120 : -120))
  sleep 0.5
done
grep -q '"SavedLvl"' "$profile/preferences.json" && echo "windows_battle_saved yes" || echo "windows_battle_saved no"

xdotool key --window "$(window)" alt+F4 2>/dev/null
wait_for_exit
echo "windows_closed_by_alt_f4 exit $ended, $(since_start | grep -c 'Quitting.') quitting line"

start
resumed=$(wait_for 'Last saved level' 90) && echo "windows_resumed yes, $resumed s" || echo "windows_resumed no"
sleep 3
# Windows ends a program once it has answered that the session ends; Wine does the same.
wineboot --end-session >/dev/null 2>&1 || true
wait_for_exit
echo "windows_logoff exit $ended, $(since_start | grep -c 'Quitting.') quitting line"
start
resumed=$(wait_for 'Last saved level' 90) && echo "windows_resumed_after_logoff yes, $resumed s" || echo "windows_resumed_after_logoff no"
xdotool key --window "$(window)" alt+F4 2>/dev/null
wait_for_exit

echo "windows_log_errors $(grep -c ' Error ' "$log" || true)"
# The sound library's complaints about a machine without sound, and Wine's notes on what it has not built, are left out.
written=$(grep -v '^ALSA\|fixme' "$work/errors" | head -20 || true)
[[ -z $written ]] || printf 'errors written by the game:\n%s\n' "$written"
cp "$log" "$root/artifacts/windows-playtest.log"
