# Tries the published program from outside, as someone who has just downloaded it. Sourced by .ci/run.

data=$results/data
save=$data/Quorvane/Tallycart/GameData1.json
game_log=$results/game.log

# Where the buttons are in a 1280x720 window.
menu_play=(246 358) menu_quit=(246 494) slot_new_game=(932 255) slot_load=(836 255) pause_save=(640 353) pause_quit=(640 533)

try_published_game() {
  program=$1
  mkdir -p "$data"
  check "without a display, it says so and exits with 1" refuses_without_display
  check "the menu is drawn, and Quit quits" quits_from_menu
  check "a new game starts, saves and quits" saves_new_game
  check "the game loads, and SIGTERM saves it" loads_and_saves_on_signal
  check "a window destroyed from outside saves and ends the game" saves_when_window_destroyed windowclose
  check "a window cut off from the display saves and ends the game" saves_when_window_destroyed windowkill
  check "nothing logged an error" logged_no_error
}

refuses_without_display() {
  local said
  said=$(env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER XDG_DATA_HOME="$data" timeout 60 "$program" 2>&1)
  (($? == 1)) && [[ $said == *display* && $said != *Exception* ]]
}

quits_from_menu() {
  launch && photograph menu && click "${menu_quit[@]}"
  ends_cleanly $?
}

saves_new_game() {
  launch && enter_store "${slot_new_game[@]}" && photograph new-game &&
    xdotool key Escape && wait_for is_dimmed && click "${pause_save[@]}" && wait_for test -s "$save" && click "${pause_quit[@]}"
  ends_cleanly $?
}

# The edited balance tells the loaded store from a new one, and the clock a new save from the old.
loads_and_saves_on_signal() {
  local minutes
  minutes=$(saved TotalMinutes) && sed -i 's/"PlayerMoney": *[0-9.]*/"PlayerMoney": 1234.56/' "$save" || return 1
  launch && enter_store "${slot_load[@]}" && photograph loaded && sleep 5 && kill -TERM "$game"
  ends_cleanly $? && [[ $(saved PlayerMoney) == 1234.56 ]] && (($(saved TotalMinutes) > minutes))
}

# A desktop that fails, or a kill tool, takes the window away unasked: WAY is xdotool's windowclose (the window is destroyed) or
# windowkill (the connection is cut). Nobody is left to close the game, so it must end by itself, and soon.
saves_when_window_destroyed() {
  local minutes
  minutes=$(saved TotalMinutes) || return 1
  launch && enter_store "${slot_load[@]}" && sleep 5 && xdotool search --onlyvisible --name '^Tallycart$' "$1" &&
    timeout 2 tail -s 0.1 --pid="$game" -f /dev/null
  ends_cleanly $? && (($(saved TotalMinutes) > minutes))
}

logged_no_error() { [[ -f $game_log ]] && ! grep -A 10 -E '^\[Error\]|Exception' "$game_log"; }

# From another directory than its own, which the program must not depend on.
launch() {
  (cd / && XDG_DATA_HOME=$data exec "$program" 2>>"$game_log") &
  game=$!
  wait_for shows_window && wait_for is_lit
}

# xdotool gives up on the first window that vanishes while it looks, such as one that the graphics driver opens for a moment.
shows_window() { timeout 10 xdotool search --onlyvisible --name '^Tallycart$' windowmove 0 0 windowfocus --sync 2>/dev/null; }

# ends_cleanly STATUS: the steps so far worked, and the program exits with 0 by itself.
ends_cleanly() {
  (($1 == 0)) && wait_for has_ended || { photograph "failure-$failed"; kill -KILL "$game"; }
  wait "$game"
}

enter_store() { click "${menu_play[@]}" && wait_for is_dimmed && click "$@" && wait_for is_lit; }
click() { xdotool mousemove "$1" "$2" click 1; }
saved() { grep -m 1 -oP "\"$1\": *\K[0-9.]+" "$save"; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }

# The pause lets a fade that has just begun finish.
wait_for() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "gave up waiting for $*"; return 1; }
    sleep 0.2
  done
  sleep 2
}

# A drawn scene has thousands of colours; a blank window has one.
photograph() { import -window root "$results/$1.png" && (($(identify -format %k "$results/$1.png") > 1000)); }

brightness() { import -window root -format '%[fx:int(mean * 100)]' info:; }
is_lit() { (($(brightness) >= 42)); }
is_dimmed() { ! is_lit; }
