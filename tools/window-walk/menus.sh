#!/usr/bin/env bash
# The main menu's screens in the game's real window, in one language, with a picture of each: the title and its
# language, controls, profiles and exit boxes and its sign-in switch; the game types; the hub with its trophies, shop
# and suits, and where its play button leads. Escape on the title itself quits, so the walk presses it only on the
# boxes. LANGUAGE is a name of the language menu (English, German, Japanese, ...). Run it under a display of its own,
# after Release builds of the game and the workbench:
#   xvfb-run -a -s "-screen 0 1280x720x24" tools/window-walk/menus.sh OUT German
source "$(dirname "$0")/common.sh"
language=${2:-English}

# A click at a point of the menu's 2560 x 1440 units, centre origin and y up, in the 1152 x 648 window.
tap() {
    click "$(awk -v x="$1" 'BEGIN { printf "%d", 576 + x * 0.45 }')" "$(awk -v y="$2" 'BEGIN { printf "%d", 324 - y * 0.45 }')"
}

# A screen opened by a click, its picture, and Escape back to where it was opened.
visit() {
    tap "$2" "$3"
    sleep 1.5
    shot "$1"
    keys Escape
    sleep 1.5
}

returningPlayer "$language"
start
awaitTitle
shot title
visit language -540 -400
tap 0 -400
sleep 1.5
shot controls
# Up from save: the nearest key slot, with its selection ring.
keys Up
shot controls-slot
keys Escape
sleep 1.5
visit profiles 0 -570
visit exit 540 -400
tap -1140 570
sleep 1
shot signed-out
tap -1140 570
tap 0 -190
sleep 3
shot game-types
tap 0 0
sleep 3
shot hub
visit trophies 1130 590
# The hub's tabs down its right side, then the profile again.
for tab in weapons:191 powerups:51 suits:-89 profile:331; do
    tap 929 "${tab#*:}"
    sleep 1.5
    shot "hub-${tab%:*}"
done
# Play: a profile that has not played the first level yet goes to its loading screen.
tap 1027 -509
sleep 3
shot hub-play
finish
