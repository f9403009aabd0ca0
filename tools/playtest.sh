#!/usr/bin/env bash
# Plays the real game off screen through pointer and key events. Verbs and options: see --help.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
source "$root/tools/packages.sh"
install_missing "${game_packages[@]}"

dotnet build "$root/tools/playtest" --configuration Release --verbosity quiet
export SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=dummy
exec dotnet "$root/artifacts/bin/Pindora.Playtest/release/Pindora.Playtest.dll" "$@"
