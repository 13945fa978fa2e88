# What the scripts beside this file share: a virtual display, the game in a window on it, and counted checks.
# Their first argument is the path of Coilnest.Desktop.dll.
set -u
program=$1
work=$(mktemp -d)
export XDG_DATA_HOME=$work SDL_AUDIO_DRIVER=dummy
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER
save=$work/Coilnest/settings.json
passed=0 failed=0 game='' window='' status=''
trap 'stop_game KILL; kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT

check() {
  local what=$1
  shift
  if "$@"; then
    passed=$((passed + 1))
    echo "ok    $what"
  else
    failed=$((failed + 1))
    echo "FAIL  $what"
    tail -n 20 "$work/log" 2>/dev/null | sed 's/^/      /'
  fi
}

# Repeats a command until it succeeds. The limit is generous: it is there to end a hang, not to measure speed.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir "$work" -nolisten tcp -noreset -nocursor \
    3>"$work/display" 2>"$work/log" &
  eventually test -s "$work/display" && export DISPLAY=":$(<"$work/display")"
}

# Arguments are further environment settings.
start_game() {
  eventually is_blank || return 1
  env --default-signal=INT "$@" dotnet "$program" >"$work/log" 2>&1 &
  game=$!
  eventually has_window_or_ended && [[ -n $window ]]
}

# Usage: stop_game SIGNAL. Sends the game the signal, waits for it to end and sets "status" to its exit status; fails
# when the game had already ended. The wait follows the signal at once, before any other command, so that the shell
# hears of the end there and keeps its note of a job that a signal ended ("Killed") out of the output.
stop_game() {
  [[ -n $game ]] || return 0
  kill "-$1" "$game" 2>/dev/null
  local sent=$?
  wait "$game" 2>/dev/null
  status=$? game=''
  return $sent
}

has_window_or_ended() { window=$(xdotool search --onlyvisible --name '^Coilnest$' 2>/dev/null) || has_ended; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# The last part of the frame buffer's file is the pixels, four bytes each.
pixels() { tail -c $((1280 * 720 * 4)) "$work/Xvfb_screen0"; }

# A picture, and not just a cleared window, has many colours.
has_drawn() { (($(pixels | od -An -tx4 -w4 -N $((1280 * 60 * 4)) | sort -u | wc -l) > 20)); }

is_blank() { ! pixels | od -An -tx4 -w4 | grep -qv '000000$\|^\*'; }

reported() { grep -q "Event $1" "$work/log"; }

finish() {
  echo "Failed: $failed, Passed: $passed"
  ((failed == 0))
}
