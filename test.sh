#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test. Options are passed on to 'dotnet test'.
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${drawing_packages[@]}" "${window_packages[@]}" "${test_packages[@]}"
cd "$root"
dotnet format whitespace --folder --exclude artifacts dist --verify-no-changes
dotnet build -c Release -v quiet -clp:NoSummary
dotnet test -c Release --no-build "$@"
