#!/usr/bin/env bash
# Level 1 won in the game's real window by the window pilot, then the win screen's buttons clicked by mouse (and the
# yes of the box that retry opens), with a picture of the screen each click led to. BUTTONS names them in order (retry, next, home); every retry is followed
# by another win. Run it under a display, after Release builds of the game and the workbench:
#   xvfb-run -a -s "-screen 0 1280x720x24" tools/window-walk/win-buttons.sh OUT retry next
source "$(dirname "$0")/common.sh"
shift
# The win screen's buttons in a 1152 x 648 window, and the seconds its reveal takes before they show.
declare -A button=([home]="400 548" [retry]="576 548" [next]="750 548")
# Retry asks first; the box's yes.
yes="486 400"
reveal=12

returningPlayer
start --scene level_01

win() {
    pilot "$out/fight-$step"
    sleep "$reveal"
    shot win-screen
}
win
for name in "$@"; do
    read -r x y <<<"${button[$name]}"
    click "$x" "$y"
    if [ "$name" = retry ]; then
        sleep 3
        shot "$name-asks"
        read -r x y <<<"$yes"
        click "$x" "$y"
    fi
    sleep 4
    shot "after-$name"
    sleep 6
    shot "after-$name-later"
    [ "$name" = retry ] && win
done
finish
