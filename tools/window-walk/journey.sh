#!/usr/bin/env bash
# A new player's first session in the game's real window, by the keyboard alone, with a picture of every screen:
# from an empty data folder the consent question (no), the splash, the comic, the tutorial, easy chosen in the hub,
# level 1 played by the window pilot (which sees only the window's picture and presses keys on the display), the win
# screen, home to the hub, a speed-up bought in its shop, the controls (fire rebound to K), German, quit by the exit
# question; then a second start that should show the title in German, K on fire, the upgrade owned and level 1 won. Run it under a display, after Release builds of the game and the workbench:
#   xvfb-run -a -s "-screen 0 1280x720x24" tools/window-walk/journey.sh OUT
# The menus' key presses follow their layout; the pictures in OUT show whether each screen answered.
source "$(dirname "$0")/common.sh"

# The comic's and the tutorial's sky is purple, the laboratory of level 1 (and the loading screen before it) blue:
# whether the upper picture is more green than red tells them apart.
greenOverRed() {
    import -window "$window" -crop 1152x200+0+80 +repage -format "%[fx:mean.g-mean.r]" info: 2>/dev/null || echo 0
}
inTheLab() { awk -v m="$(greenOverRed)" 'BEGIN { exit !(m > 0.005) }'; }
underTheSky() { awk -v m="$(greenOverRed)" 'BEGIN { exit !(m < -0.02) }'; }

# The tutorial's lessons in a loop until level 1 shows: walk right, dash, Return through the talks, fire held while
# walking to and fro under the mugs, the powerup key, and right again through the open gate.
tutorial() {
    local until=$((SECONDS + 60))
    while ((SECONDS < until)) && ! underTheSky; do sleep 1; done
    shot comic
    for _ in $(seq 1 8); do
        keys space
        sleep 1
    done
    shot landing
    until=$((SECONDS + 400))
    xdotool keydown Shift_R
    while ((SECONDS < until)) && ! inTheLab; do
        press Return
        hold d 2
        press slash Return
        for _ in 1 2 3; do
            hold a 1
            press Return
            hold d 1
            press Return
        done
        press space
    done
    xdotool keyup Shift_R
}

start
consent_to_splash
shot interlude
tutorial
shot level-1-normal
# The tutorial leads straight into level 1 on normal: pause, home to the map, back to the hub to choose easy, and
# level 1 again from the map.
sleep 3
keys Escape
sleep 1.5
shot pause
keys Left Return
sleep 3
shot map
keys Escape
sleep 2
keys Return
sleep 1
shot hub-easy
keys Right Right Down Return
sleep 2.5
keys Return
sleep 1.5
keys Return
sleep 1.5
shot level-info
keys Return
sleep 5
shot loading
keys Return
sleep 3
# A lost fight ends on its own screen; retry as a player would until the win screen comes.
for attempt in 1 2 3; do
    pilot "$out/fight-$attempt"
    sleep 8
    shot "after-fight-$attempt"
    tail -1 "$out/pilot.json" | grep -q '"outcome":"screen"' && break
done
keys Left Left Return
sleep 3
keys Escape
sleep 2
shot hub-coins
keys Up Up Up Return
sleep 1.5
keys Down Return
sleep 1.5
shot powerups
keys Left Left Return
sleep 1.5
shot buy-asks
keys Return
sleep 2
shot bought
keys Escape
sleep 2
keys Escape
sleep 2.5
shot title
keys Down Return
sleep 2
keys Up Up Up Left Return
shot fire-listens
keys k
shot fire-on-k
keys Right Down Down Down Return
sleep 2
keys Down Left Return
sleep 2
keys Up Up Up Return
sleep 1
shot german
keys Down Down Down Return
sleep 2
shot title-german
keys Down Right Return
sleep 1.5
shot quit-asks
keys Left Return
sleep 4
kill -0 "$pid" 2>/dev/null && echo "The game did not quit"

# The second start: the title in German, fire on K, the upgrade owned, level 1 won on the map.
start
awaitTitle
shot again-title
keys Down Return
sleep 2
shot again-controls
keys Escape
sleep 2
keys Return
sleep 3
keys Return
sleep 2.5
shot again-hub
keys Up Up Return
sleep 1.5
shot again-powerups
keys Down Down Down Return
sleep 2.5
keys Return
sleep 1.5
shot again-map
finish
