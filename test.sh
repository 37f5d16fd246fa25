#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${game_packages[@]}" "${test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release --nologo -v quiet
xvfb-run -a -s '-screen 0 1280x1024x24' dotnet test -c Release --no-build --nologo "$@"
