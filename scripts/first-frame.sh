#!/usr/bin/env bash
# Starts the built game on a virtual display, waits until it has drawn a picture, and asks it to quit.
set -euo pipefail
game=(dotnet "$(dirname "$0")/../artifacts/bin/Desktop/release/LarderLane.dll")

if (($# == 0)); then
    folder=$(mktemp -d)
    trap 'rm -rf "$folder"' EXIT
    xvfb-run -a -s "-screen 0 1280x720x24 -fbdir $folder" "$0" "$folder"

    message=$(env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" --data-dir "$folder" 2>&1) && exit 1
    [[ $message == "Larder Lane needs a display"* && $message != *$'\n'* ]] || { echo "$message" >&2; exit 1; }
    exit
fi

# The display keeps its pixels in a file. A picture packs far worse than a blank or flat screen does.
has_drawn() { (($(gzip -1 <"$1/Xvfb_screen0" | wc -c) > 100000)); }

SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy "${game[@]}" --data-dir "$1" &
pid=$!
while kill -0 $pid && ((SECONDS < 60)) && ! has_drawn "$1"; do sleep 0.5; done
has_drawn "$1" || { echo "The game drew nothing." >&2; kill $pid; exit 1; }
kill $pid
wait $pid || { echo "The game did not exit cleanly." >&2; exit 1; }
[[ ! -e $1/crash.log ]]
