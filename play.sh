#!/usr/bin/env bash
# Builds the game when its sources have changed since the last build, and runs it. Options are passed on; see --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/tools/packages.sh"
install_missing "${game_packages[@]}"

game="$root/artifacts/bin/Pindora.Desktop/release/Pindora.Desktop.dll"
changed() {
  [[ ! -f "$game" ]] || [[ -n "$(find "$root/src" "$root"/Directory.* "$root/Pindora.slnx" -newer "$game" -print -quit)" ]]
}
if changed; then
  dotnet build "$root/src/desktop" --configuration Release --verbosity quiet
  # A build that finds nothing to do leaves the game as it was; its time now says that it was checked.
  touch "$game"
fi
exec dotnet "$game" "$@"
