#!/usr/bin/env bash
# Level 1 won in the game's real window by the window pilot, then the win screen's buttons clicked by mouse (and the
# yes of the box that retry opens), with a picture of the screen each click led to. BUTTONS names them in order (retry, next, home); every retry is followed
# by another win. Run it under a display, after Release builds of the game and the workbench:
#   xvfb-run -s "-screen 0 1280x720x24" tools/window-walk/win-buttons.sh OUT retry next
set -uo pipefail
out=$(realpath -m "$1")
shift
game=src/Plorv.Desktop/bin/Release/net10.0/Plorv.dll
bench=tools/Plorv.Workbench/bin/Release/net10.0/Plorv.Workbench.dll
mkdir -p "$out/data"
step=0
# The win screen's buttons in a 1152 x 648 window, and the seconds its reveal takes before they show.
declare -A button=([home]="400 548" [retry]="576 548" [next]="750 548")
# Retry asks first; the box's yes.
yes="486 400"
reveal=12

# A player who has launched before and answered the consent question (no).
body='{"PreviouslyLaunched":{"b":true},"Gdpr.IsGdprConsentGiven":{"i":0}}'
sum=$(printf '%s' "$body" | sha256sum | cut -d' ' -f1 | tr '[:lower:]' '[:upper:]')
printf 'plorv-store 1 %s\n%s' "$sum" "$body" >"$out/data/preferences.dat"

dotnet "$game" --data-dir "$out/data" --scene level_01 >"$out/game.log" 2>&1 &
pid=$!
window=""
for _ in $(seq 1 60); do
    window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | tail -1)
    [ -n "$window" ] && break
    sleep 0.5
done
[ -n "$window" ] || { echo "The window did not open"; exit 1; }
xdotool windowfocus --sync "$window"

shot() {
    step=$((step + 1))
    import -window "$window" "$out/$(printf %02d $step)-$1.png"
}

win() {
    dotnet "$bench" pilot --window "$window" --cap 900 --pictures "$out/fight-$step" | tee -a "$out/pilot.json"
    sleep "$reveal"
    shot win-screen
}

win
for name in "$@"; do
    read -r x y <<<"${button[$name]}"
    xdotool mousemove --window "$window" "$x" "$y" click 1
    if [ "$name" = retry ]; then
        sleep 3
        shot "$name-asks"
        read -r x y <<<"$yes"
        xdotool mousemove --window "$window" "$x" "$y" click 1
    fi
    sleep 4
    shot "after-$name"
    sleep 6
    shot "after-$name-later"
    [ "$name" = retry ] && win
done
kill -TERM "$pid"
wait "$pid"
grep -E '^(warning|error): ' "$out/game.log" && echo "The game logged problems"
