#!/usr/bin/env bash
# Builds the game and opens it. Options are passed on: see ./play.sh --help.
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${drawing_packages[@]}" "${window_packages[@]}"
echo "Building Pebblemarch..." >&2
game=$(build_quietly src/desktop Pebblemarch)
exec dotnet "$game" "$@"
