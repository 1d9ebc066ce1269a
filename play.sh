#!/usr/bin/env bash
# Builds the game if need be, and runs it. Options: --data-dir DIR, --size WxH.
set -euo pipefail

root=$(cd "$(dirname "$0")" && pwd)
output=$root/artifacts/bin/Quipstrip.Desktop/release

# In a subshell, so that a relative --data-dir still means the caller's folder.
(
  cd "$root"
  source scripts/prepare.sh
  install_packages play

  if [ ! -e "$output/.built" ] || [ -n "$(find src Directory.* -newer "$output/.built" -print -quit)" ]; then
    echo "Building Quipstrip..."

    # Stamped with the start of the build, so that an edit made during it is not missed.
    mkdir -p "$output"
    touch "$output/.building"
    build_quietly src/desktop --configuration Release
    mv "$output/.building" "$output/.built"
  fi
)

exec dotnet "$output/Quipstrip.Desktop.dll" "$@"
