#!/usr/bin/env bash
# Builds the game and runs it. Options are passed on; see --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/tools/packages.sh"
install_missing "${game_packages[@]}"

dotnet build "$root/src/desktop" --configuration Release --verbosity quiet
exec dotnet "$root/artifacts/bin/Pindora.Desktop/release/Pindora.Desktop.dll" "$@"
