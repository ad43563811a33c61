#!/usr/bin/env bash
# Kills the game again and again while it writes its save, and after each death loads what it left as the game would: every load
# must be whole and quiet, with at most a minute of play lost. It goes on until KILLS deaths have come before the write was done.
# Usage: tools/kill-during-writes.sh [KILLS]
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-50}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# A copy, so that a build meanwhile changes nothing under it.
dotnet build tools/Ludus.Workbench -c Release -v quiet --nologo >/dev/null
cp -r tools/Ludus.Workbench/bin/Release/net10.0 "$work/workbench"
workbench="$work/workbench/Ludus.Workbench"
"$workbench" save late "$work/data"
store="$work/data/Ludus"

quiet=0 told=0 too_much_lost=0 worst=0 in_flight=0 after=0
# Each run starts on what the last one left, and saves every 200 game minutes (60 s) from there.
read -r started _ < <("$workbench" look "$work/data")
for ((kill = 1; in_flight < kills && kill <= 4 * kills; kill++)); do
    touch "$work/mark"
    "$workbench" endure "$work/data" >"$work/minutes" 2>"$work/endure.log" &
    game=$!
    # A write has begun when the temporary file is newer than the mark, and is done when it is gone. A few writes go by before
    # the one that the death interrupts, at some moment of it.
    for ((passing = RANDOM % 3; passing >= 0; passing--)); do
        until [ "$store/store.tmp" -nt "$work/mark" ]; do
            kill -0 "$game" 2>/dev/null || { cat "$work/endure.log"; exit 1; }
        done
        (( passing == 0 )) && break
        while [ -e "$store/store.tmp" ]; do :; done
        touch "$work/mark"
    done
    writing=$(tail -n 1 "$work/minutes")
    sleep "0.00$((RANDOM % 10))"
    kill -KILL "$game"
    wait "$game" 2>/dev/null || true

    reached=$(tail -n 1 "$work/minutes")
    read -r held how < <("$workbench" look "$work/data")
    # In tenths of a second; a game minute is 0.3 s of play. The frames here run far faster than real time, so the play during
    # the write in flight is told apart: what counts is what was lost before the save that it writes.
    in_writing=$(( started + (writing - started + 100) / 200 * 200 ))
    lost=$(( in_writing > held ? (in_writing - held) * 3 : 0 ))
    started=$held
    (( lost > worst )) && worst=$lost
    if [ "$how" = sound ]; then quiet=$((quiet + 1)); else told=$((told + 1)); fi
    # A save from well before the write's start means that the death came before the new file was in place.
    if (( held < in_writing )); then in_flight=$((in_flight + 1)); else after=$((after + 1)); fi
    (( lost > 600 )) && too_much_lost=$((too_much_lost + 1))
    echo "kill $kill: the save of minute $in_writing was being written, the death came at $reached, the save holds $held: $((lost / 10)).$((lost % 10)) s lost before it, $(( (reached - held) * 3 / 10 )) s in all, $how"
done

echo "$((kill - 1)) kills, $in_flight before the write was done and $after after: $quiet loaded whole and quiet, $told told of damage, $too_much_lost lost more than 60 s; the most lost was $((worst / 10)).$((worst % 10)) s"
(( told == 0 && too_much_lost == 0 && in_flight >= kills ))
