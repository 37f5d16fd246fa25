#!/usr/bin/env bash
# Builds the game and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${game_packages[@]}"
dotnet build src/desktop -c Release --nologo -v quiet
exec dotnet artifacts/bin/Quellmarch.Desktop/Release/Quellmarch.Desktop.dll
