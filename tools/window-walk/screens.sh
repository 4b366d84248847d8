#!/usr/bin/env bash
# The screens around play in the game's real window, in one language, with a picture of each: a first launch (the
# consent question, the splash, the skip badge of the introduction); with a save near the end of the road, the hub's
# profile and shop, the mission map's floors and levels and a level's results; a level's talk, mission box and
# countdown, the hero left standing until he is lost, and the reload that retries; level 1 won by the window pilot
# and its win tablet; two players in the endless mode (their display, the pause and its shop); and a versus match
# left to its blobs until its final screen. PARTS names the walks to take (first, hub, lost, win, pairs, versus; all
# of them by default).
# LANGUAGE is a name of the language menu (English, German, Japanese, ...). Run it under a display of its own, after
# Release builds of the game and the workbench:
#   xvfb-run -a -s "-screen 0 1280x720x24" tools/window-walk/screens.sh OUT German [PARTS...]
# The clicks are points of the 1152 x 648 window that the game opens on that screen.
source "$(dirname "$0")/common.sh"
language=${2:-English}
shift 2 2>/dev/null || shift
parts=${*:-first hub lost win pairs versus}

# A click at a point of the menu's 2560 x 1440 units, centre origin and y up.
tap() {
    click "$(awk -v x="$1" 'BEGIN { printf "%d", 576 + x * 0.45 }')" "$(awk -v y="$2" 'BEGIN { printf "%d", 324 - y * 0.45 }')"
}

# A fresh data folder for each walk, so that one's progress does not change the next one's screens.
fresh() {
    finishIfRunning
    rm -rf "$out/data"
    mkdir -p "$out/data"
}

finishIfRunning() {
    if [ -n "${pid:-}" ] && kill -0 "$pid" 2>/dev/null; then finish; fi
    pid=""
}

# A first start knows the language only from the system's locale.
locale() {
    case $language in
        German) echo de_DE ;; Japanese) echo ja_JP ;; French) echo fr_FR ;; Spanish) echo es_ES ;;
        Mexico) echo es_MX ;; Polish) echo pl_PL ;; Russian) echo ru_RU ;; Chinese) echo zh_CN ;; *) echo en_US ;;
    esac
}

# The save of a player near the end of the road (every level but the last won, coins to spend), written by the
# workbench, then marked as launched before, with the consent question answered and the walk's language.
lateSave() {
    dotnet "$bench" monkey --seed 1 --minutes 0.05 --late-save --data-dir "$out/data" >/dev/null
    local body sum
    body=$(tail -n +2 "$out/data/preferences.dat" | jq -c --arg l "$language" \
        '. + {"PreviouslyLaunched":{"b":true},"Gdpr.IsGdprConsentGiven":{"i":0},"currentLanguage":{"s":$l}}')
    sum=$(printf '%s' "$body" | sha256sum | cut -d' ' -f1 | tr '[:lower:]' '[:upper:]')
    printf 'plorv-store 1 %s\n%s' "$sum" "$body" >"$out/data/preferences.dat"
    rm -f "$out/data/preferences.dat.bak"
}

first() {
    fresh
    LANG=$(locale).UTF-8 start
    consent_to_splash
    shot interlude-skip
}

hub() {
    fresh
    lateSave
    start
    awaitTitle
    tap 0 -190
    sleep 3
    tap 0 0
    sleep 3
    shot hub
    for tab in weapons:191 powerups:51 suits:-89; do
        tap 929 "${tab#*:}"
        sleep 1.5
        shot "hub-${tab%:*}"
    done
    # Buy on the suits' page asks first; no keeps the coins.
    click 688 360
    sleep 1
    shot hub-suits-asks
    click 745 360
    sleep 1
    tap 1027 -509
    sleep 4
    shot map-floors
    keys Return
    sleep 2
    shot map-levels
    keys Right Return
    sleep 1.5
    shot map-level-chosen
    keys Escape
    sleep 1.5
    shot map-escape
}

# Return through the talk; the mission box's OK starts the countdown, pictured as it counts.
talkAndCount() {
    sleep 5
    shot level-start
    for i in 1 2; do
        keys Return
        sleep 1
        shot "talk-$i"
    done
    sleep 1
    shot mission-box
    press Return
    for i in 1 2 3 4; do
        sleep 0.35
        shot "countdown-$i"
    done
}

lost() {
    fresh
    returningPlayer "$language"
    start --scene level_12
    talkAndCount
    # The hero stands still in the eruption of blobs until he is lost; the level then loads again on its own.
    for i in $(seq 1 40); do
        sleep 2
        shot "standing-$i"
    done
}

win() {
    fresh
    returningPlayer "$language"
    start --scene level_01
    pilot "$out/fight-win"
    sleep 12
    shot win-tablet
}

pairs() {
    fresh
    returningPlayer "$language"
    start
    awaitTitle
    tap 0 -190
    sleep 3
    # The two players' card is the carousel's right one.
    click 900 324
    sleep 3
    shot pairs-menu
    click 1040 554
    sleep 4
    shot pairs-loading
    keys Return
    sleep 6
    shot pairs-ready
    press Shift_R Control_L
    sleep 4
    shot pairs-playing
    keys Escape
    sleep 1.5
    shot pairs-pause
    press Escape
    sleep 20
    shot pairs-later
}

versus() {
    fresh
    returningPlayer "$language"
    start --scene versus
    sleep 9
    shot versus-rules
    # Past the rules' pages, nobody plays: the blobs decide the rounds.
    for page in 1 2 3; do
        keys Return
        sleep 1
        shot "versus-rules-$page"
    done
    for i in $(seq 1 24); do
        sleep 10
        shot "versus-$i"
    done
}

for part in $parts; do
    "$part"
done
finishIfRunning
