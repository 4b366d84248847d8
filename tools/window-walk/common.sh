#!/usr/bin/env bash
# What every window walk shares: the Release builds, the output folder, the game started in a window and focused,
# numbered pictures of it, key presses with time for each screen to answer, and the check of the game's log.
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
}

# A picture of the window, numbered in the order of the walk.
shot() {
    step=$((step + 1))
    import -window "$window" "$out/$(printf %02d $step)-$1.png"
}

# A left click at a point of the window, in its pixels, with time for the screen to answer.
click() {
    xdotool mousemove --window "$window" "$1" "$2" click 1
    sleep 0.8
}

# Keys pressed one after the other, with time for each screen to answer.
keys() {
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
    grep -E '^(warning|error): ' "$out/game.log" | grep -v 'No Plorv.Game.Zendra' && echo "The game logged problems"
}
