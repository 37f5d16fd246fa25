#!/usr/bin/env bash
# Plays the Windows build under wine on a virtual screen. Without OpenGL 3.3 the game must say so; with it, it must
# draw its window, take taps too quick for a frame to see, save where Windows keeps a program's local data once its
# window is asked to close, quit cleanly, keep what it earned when the session ends, and log no error. The wine folder
# is kept between runs in the user's cache, and is used by one check at a time.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

if [ "${1:-}" != --on-screen ]; then
  started=$SECONDS
  install_missing "${game_packages[@]}" "${test_packages[@]}" "${windows_check_packages[@]}"
  scripts/release.sh win-x64
  xvfb-run -a -s '-screen 0 1280x1200x24' "$0" --on-screen
  echo "The Windows build passed in $((SECONDS - started)) s."
  exit 0
fi

build=artifacts/release/win-x64
out=artifacts/windows-check
rm -rf "$out"
mkdir -p "$out"

export WINEPREFIX="${XDG_CACHE_HOME:-$HOME/.cache}/quellmarch/wine" WINEARCH=win64 WINEDEBUG=-all
# No network, and no save but the one made here.
export QUELLMARCH_TIME_SERVER=""

# Another clone's check would share the wine server, which this one stops at its end, and the save, which it clears.
# Wine is not handed the lock: its server may outlive the check.
mkdir -p "$(dirname "$WINEPREFIX")"
exec 9>"$WINEPREFIX.lock"
flock -w 600 9 || { echo "The Windows build failed: another check held the wine folder for ten minutes" >&2; exit 1; }

# Whatever happens, nothing of wine's is left running.
trap 'wineserver --kill 2>/dev/null || true' EXIT

# A folder whose making was cut short is made again: the mark is written only once it is whole.
if [ ! -f "$WINEPREFIX/.made" ]; then
  echo "Making a wine folder in $WINEPREFIX"
  rm -rf "$WINEPREFIX"
  mkdir -p "$WINEPREFIX"
  # Without its own .NET and web engine, which the game does not need and whose installers would ask.
  WINEDLLOVERRIDES="mscoree,mshtml=" timeout 300 wineboot --init 2>"$out/wineboot.txt" 9>&- ||
    { tail -n 20 "$out/wineboot.txt" >&2; echo "The Windows build failed: wine could not make its folder" >&2; exit 1; }
  timeout 120 wineserver --wait
  touch "$WINEPREFIX/.made"
fi

# What the game wrote, in Unix lines and without the complaints of a sound library on a machine with no sound card.
game_output() {
  tr -d '\r' <"$out/output.txt" | grep -v '^ALSA lib' || true
}

fail() {
  echo "The Windows build failed: $*" >&2
  game_output | tail -n 40 >&2
  exit 1
}

# Fails unless the game is still running.
still_running() {
  kill -0 "$game" 2>/dev/null && return 0
  local code=0
  wait "$game" 2>/dev/null || code=$?
  fail "it ended by itself with code $code $1"
}

# Asks the window to close as a window manager would: the virtual screen has none.
request_close() {
  timeout 30 python3 - "$1" <<'PYTHON'
import ctypes, sys
x = ctypes.CDLL("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x.XFlush.argtypes = x.XCloseDisplay.argtypes = [ctypes.c_void_p]
display = x.XOpenDisplay(None)
window = int(sys.argv[1])
# An XClientMessageEvent: type, serial, send_event, display, window, message_type, format, then the protocol.
message = (ctypes.c_long * 24)()
message[0], message[3], message[4], message[6] = 33, display, window, 32
message[5] = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
message[7] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, window, 0, 0, message)
x.XFlush(display)
x.XCloseDisplay(display)
PYTHON
}

# One go: starts the game on no save, waits for the stage, taps the town, takes a picture, closes the window or ends
# the user's session, and answers the saved coins.
play() {
  local patience=$1 clicks=$2 ending=$3 saves=("$WINEPREFIX"/drive_c/users/*/AppData/Local/Quellmarch)
  rm -rf "${saves[@]}"
  # In a shell of its own, whose word that the game was ended by a signal, as at the session's end, the log need not
  # tell: its code says it.
  (wine "$build/Quellmarch.Desktop.exe" >"$out/output.txt" 2>&1 9>&-; exit $?) 2>/dev/null &
  game=$!
  local window=""
  for _ in $(seq 240); do
    window=$(xdotool search --onlyvisible --name '^Quellmarch$' 2>/dev/null | head -n 1) && [ -n "$window" ] && break
    kill -0 "$game" 2>/dev/null || break
    sleep 0.5
  done
  [ -n "$window" ] || fail "its window did not open"
  # The loading page, then the camera's flight to the stage.
  sleep "$patience"
  still_running "before the taps"

  eval "$(xdotool getwindowgeometry --shell "$window")"
  for i in $(seq 0 $((clicks - 1))); do
    # Nine points across the town, each pressed and released at once. After five shots the tutorial takes no tap but
    # that on the first skill.
    xdotool mousemove --window "$window" $((WIDTH * (4 + i % 3) / 10)) $((HEIGHT * (9 + i / 3 % 3) / 20)) \
      mousedown 1 mouseup 1 sleep 0.25 2>/dev/null || still_running "while it was tapped"
    [ $((i % 3)) -ne 0 ] || xdotool mousemove --window "$window" $((WIDTH * 8 / 100)) $((HEIGHT * 73 / 100)) \
      mousedown 1 mouseup 1 sleep 0.25 2>/dev/null || still_running "while it was tapped"
  done
  still_running "while it was tapped"
  timeout 60 import -window "$window" "$out/window.png" || fail "its window could not be photographed"

  if [ "$ending" = session ]; then
    # As at sign-out: every window is told, and every program still running then is ended.
    timeout 60 wineboot --end-session 9>&- || fail "wine could not end the session"
  else
    request_close "$window" || fail "its window could not be asked to close"
  fi
  for _ in $(seq 120); do
    kill -0 "$game" 2>/dev/null || break
    sleep 0.5
  done
  ! kill -0 "$game" 2>/dev/null || fail "it did not quit at the end of its $ending"
  local code=0
  wait "$game" 2>/dev/null || code=$?
  [ "$code" -eq 0 ] || [ "$ending" = session ] || fail "it quit with code $code"
  ! game_output | grep -qE '^(Error|Exception): |^Fatal error|^Unhandled exception' || fail "it logged an error"

  local colours
  colours=$(identify -format '%k' "$out/window.png")
  [ "$colours" -ge 1000 ] || fail "its window shows only $colours colours"

  local save=("$WINEPREFIX"/drive_c/users/*/AppData/Local/Quellmarch/player.esl)
  [ -f "${save[0]}" ] || fail "it left no save in the local application data"
  coins=$(python3 -c 'import json, sys; print(int(json.load(open(sys.argv[1]))["Player"]["money"]["x"]))' "${save[0]}")
  echo "After $clicks taps the window showed $colours colours, and ${save[0]#"$WINEPREFIX/"} holds $coins coins."
}

# Without OpenGL 3.3 it says so in one sentence on standard error, and ends.
code=0
MESA_GL_VERSION_OVERRIDE=2.1 timeout 120 wine "$build/Quellmarch.Desktop.exe" >"$out/output.txt" 2>&1 9>&- || code=$?
[ "$code" -ne 124 ] || fail "without OpenGL 3.3 it was still running after two minutes"
[ "$(game_output)" = "Quellmarch cannot open its window: this display does not offer OpenGL 3.3." ] && [ "$code" -eq 2 ] ||
  fail "without OpenGL 3.3 it ended with code $code"

# A slow machine may still be loading the stage when the taps begin, so it gets a longer go.
for go in "10 30" "30 90"; do
  play $go window
  [ "$coins" -eq 0 ] || break
done
[ "$coins" -ne 0 ] || fail "quick taps earned no coins"

# The stage began on none: only a save made as the session ended holds the coins earned since.
play $go session
[ "$coins" -ne 0 ] || fail "the end of the session lost the coins earned in the stage"
