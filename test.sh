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

# At the other screens that the layouts must hold on (10:16, 9:19.5, the squattest middle-class screen, 3:4 and a landscape
# window), a few levels that between them play every kind of level and every finishing step, in both languages; the gallery's
# purchases and dialogs, the wall after the first level, and taps on the level chooser's cards, each of which must start the level
# whose picture it showed.
tools/playtest.sh levels --cover --size 600x960
tools/playtest.sh gallery en first chooser --size 600x960
tools/playtest.sh levels --cover --size 540x1170 --language chinese
tools/playtest.sh gallery zh first chooser --size 540x1170 --language chinese
tools/playtest.sh gallery en first --size 600x834
tools/playtest.sh levels --cover --size 768x1024
tools/playtest.sh gallery en first chooser --size 768x1024
tools/playtest.sh levels --cover --size 1280x720 --language chinese
tools/playtest.sh gallery zh first chooser --size 1280x720 --language chinese
tools/playtest.sh monkey --minutes 1 --seed 3
tools/playtest.sh monkey --minutes 1 --seed 7 --after-levels 3
tools/playtest.sh kills --count 4 --outcomes 48
