#!/usr/bin/env bash
# Format check, build and every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
install_missing "${game_packages[@]}" "${test_packages[@]}"

dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet build --configuration Release --verbosity quiet --disable-build-servers
dotnet test --configuration Release --no-build

# The real game played off screen: every resource that code and tables name; every level to its result; everything in the
# gallery bought and seen, in both languages, and the empty wall; a minute of random
# input, on a fresh and on an advanced save, after which play goes on; and a few kills, after each of which the game starts again
# with all that it had saved, and many between a level's last step and the gallery's arrival, after which the level is won once.
tools/playtest.sh resources
tools/playtest.sh levels
tools/playtest.sh gallery
tools/playtest.sh monkey --minutes 1 --seed 3
tools/playtest.sh monkey --minutes 1 --seed 7 --after-levels 3
tools/playtest.sh kills --count 4 --outcomes 48
