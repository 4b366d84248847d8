#!/usr/bin/env bash
# What every window walk shares: the Release builds, the output folder, the game started in a window and focused,
# numbered pictures of it, key presses and clicks that wait for the screen to answer and come to rest (read from the
# window's picture, so that a slow machine only makes the walk slower), and the check of the game's log.
# A walk sources this with its output folder as its first argument, from the repository's root.
set -uo pipefail
out=$(realpath -m "$1")
game=src/Plorv.Desktop/bin/Release/net10.0/Plorv.dll
bench=tools/Plorv.Workbench/bin/Release/net10.0/Plorv.Workbench.dll
mkdir -p "$out/data"
step=0

# The game in a window on the walk's data folder, with any further launch arguments; pid and window name it.
start() {
    dotnet "$game" --data-dir "$out/data" "$@" >>"$out/game.log" 2>&1 &
    pid=$!
    window=""
    for _ in $(seq 1 60); do
        window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | tail -1)
        [ -n "$window" ] && break
        sleep 0.5
    done
    [ -n "$window" ] || { echo "The window did not open"; exit 1; }
    xdotool windowfocus --sync "$window"
    firstPicture
}

# The window's picture now, as a scratch file of the walk named by the argument.
look() {
    import -window "$window" "$out/.look-$1.png" 2>/dev/null
}

# The share of the window's pixels that differ between two looks (a little fuzz passes over blending); 1 when
# either look is missing.
changed() {
    convert "$out/.look-$1.png" "$out/.look-$2.png" -compose difference -composite -colorspace gray \
        -threshold 5% -format "%[fx:mean]" info: 2>/dev/null || echo 1
}

# Whether more than a share (default one in a hundred) of the pixels differs between two looks. The menus' idle
# motion changes under 0.6% from one look to the next; a key that moves a selection changes 0.6% to 2%, and a new
# screen most of the picture.
unlike() {
    awk -v c="$(changed "$1" "$2")" -v share="${3:-0.01}" 'BEGIN { exit !(c > share) }'
}

# Waits until the game has drawn its first picture: anything but one flat colour, at most a minute.
firstPicture() {
    local until=$((SECONDS + 60))
    while ((SECONDS < until)); do
        look first
        awk -v d="$(convert "$out/.look-first.png" -format "%[fx:standard_deviation]" info: 2>/dev/null || echo 0)" \
            'BEGIN { exit !(d > 0.01) }' && return 0
        sleep 0.5
    done
    echo "The window showed no picture"
}

# Waits for the title of a player who has launched before: the splash is near black, the title's closed doors are
# not (a mean brightness over 40 of 255); then for its doors to settle. At most a minute.
awaitTitle() {
    local until=$((SECONDS + 60))
    while ((SECONDS < until)); do
        look title
        awk -v m="$(convert "$out/.look-title.png" -format "%[fx:255*mean]" info: 2>/dev/null || echo 0)" \
            'BEGIN { exit !(m > 40) }' && break
        sleep 0.5
    done
    sleep 1
    settle
}

# Waits until the picture comes to rest, two looks a moment apart alike, at most SECONDS (15); a screen that never
# rests (a fight) is left as it is when the time is up.
settle() {
    local until=$((SECONDS + ${1:-15}))
    look rest
    while ((SECONDS < until)); do
        sleep 0.3
        look next
        unlike rest next || return 0
        mv "$out/.look-next.png" "$out/.look-rest.png"
    done
}

# Waits for the screen to answer what was just done to it: until the picture differs from the look named (at most
# SECONDS, 5: some presses change nothing), then until it comes to rest.
answered() {
    local until=$((SECONDS + ${2:-5}))
    while ((SECONDS < until)); do
        look now
        unlike "$1" now 0.008 && break
        sleep 0.2
    done
    settle
}

# A picture of the window, numbered in the order of the walk.
shot() {
    step=$((step + 1))
    import -window "$window" "$out/$(printf %02d $step)-$1.png"
}

# A left click at a point of the window, in its pixels, and the screen's answer.
click() {
    look before
    xdotool mousemove --window "$window" "$1" "$2" click 1
    sleep 0.4
    answered before
}

# Keys pressed one after the other, each followed by the screen's answer.
keys() {
    for k in "$@"; do
        look before
        xdotool key "$k"
        sleep 0.3
        answered before
    done
}

# Keys pressed in play, where the picture never rests: a fixed moment for each.
press() {
    for k in "$@"; do
        xdotool key "$k"
        sleep 0.6
    done
}

hold() {
    xdotool keydown "$1"
    sleep "$2"
    xdotool keyup "$1"
}

# A player who has launched before and answered the consent question (no), in a language if one is named
# ("German", "Japanese", as the language menu names them).
returningPlayer() {
    local body='{"PreviouslyLaunched":{"b":true},"Gdpr.IsGdprConsentGiven":{"i":0}'
    [ -n "${1:-}" ] && body+=",\"currentLanguage\":{\"s\":\"$1\"}"
    body+='}'
    local sum
    sum=$(printf '%s' "$body" | sha256sum | cut -d' ' -f1 | tr '[:lower:]' '[:upper:]')
    printf 'plorv-store 1 %s\n%s' "$sum" "$body" >"$out/data/preferences.dat"
}

# The window pilot plays until a screen's tablet comes up; its closing line goes to pilot.json. A tablet before any
# fight is the level's mission box: its OK (Return) starts the countdown, and the pilot flies again.
pilot() {
    local pictures=$1
    for _ in 1 2 3; do
        dotnet "$bench" pilot --window "$window" --cap 900 --pictures "$pictures" | tee -a "$out/pilot.json"
        tail -1 "$out/pilot.json" | grep -q '"outcome":"screen".*"decisions":0,' || return 0
        keys Return
        sleep 4
    done
}

# The game ended by the window manager's close, and its log searched for warnings and errors.
# A first launch's consent question, shown, answered "no" by key, then the splash, up to the interlude.
consent_to_splash() {
    sleep 3
    shot consent
    keys Down
    shot consent-no
    keys Return
    sleep 2
    shot splash
    sleep 8
}

finish() {
    kill -TERM "$pid"
    wait "$pid"
    rm -f "$out"/.look-*.png
    grep -E '^(warning|error): ' "$out/game.log" | grep -v 'No Plorv.Game.Zendra' && echo "The game logged problems"
}
