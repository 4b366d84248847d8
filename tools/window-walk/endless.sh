#!/usr/bin/env bash
# The endless mode and the screens around it in the game's real window, in one language, with a picture of each:
# the title, the game type cards, the endless menu, its loading screen and tip, the ready panel, the pause shop (an
# owned item, the volume set to its third step and the shop opened again, and one for sale), the end screen once the
# clock has run out on a hero who stands still, then the versus intro and the credits, each started on its own.
# LANGUAGE is a name of the language menu (English, German,
# Japanese, ...). Run it under a display of its own, after Release builds of the game and the workbench:
#   xvfb-run -a -s "-screen 0 1280x720x24" tools/window-walk/endless.sh OUT German
# The clicks are points of the 1152 x 648 window that the game opens on that screen.
source "$(dirname "$0")/common.sh"
language=${2:-English}

returningPlayer "$language"
start
awaitTitle
shot title
click 576 410
sleep 3
shot game-types
click 252 324
sleep 1.5
click 1062 324
sleep 3
shot endless-menu
click 1040 554
sleep 4
shot endless-loading
keys Return
sleep 6
shot endless-ready
press Shift_R
sleep 3
keys Escape
sleep 1.5
shot endless-shop-owned
# The third volume step, then the shop closed and opened again: its bar should show three steps lit.
click 828 373
keys Escape
sleep 1.5
keys Escape
sleep 1.5
shot endless-shop-volume
click 509 215
sleep 1
shot endless-shop-for-sale
press Escape
# The run's first clock, with no kills to add to it, ends the run.
sleep 70
shot endless-end
finish

for scene in versus credits; do
    start --scene "$scene"
    sleep 9
    shot "$scene"
    sleep 8
    shot "$scene-later"
    finish
done
