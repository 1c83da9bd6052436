#!/usr/bin/env bash
# Builds the developer's workbench and runs it: see ./workbench.sh --help.
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${drawing_packages[@]}"
workbench=$(build_quietly tools/workbench Pebblemarch.Workbench)
exec dotnet "$workbench" "$@"
