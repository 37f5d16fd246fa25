#!/usr/bin/env bash
# Builds the game to give away: one folder for each system under artifacts/release, which carries its own .NET runtime
# and starts without an SDK. The arguments name the systems; without them it builds all of these.
set -euo pipefail
cd "$(dirname "$0")/.."

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64 osx-x64)

for system in "${systems[@]}"; do
  folder="artifacts/release/$system"
  rm -rf "$folder"
  dotnet publish src/desktop -c Release -r "$system" --self-contained --nologo -v quiet -o "$folder"
  echo "$system: $folder"
done
