#!/usr/bin/env bash
# Runs every test. Arguments go to dotnet test, for example: ./test.sh --filter Tween
set -euo pipefail

cd "$(dirname "$0")"
source scripts/prepare.sh
install_packages 'play|test'

echo "Building..."
build_quietly Quipstrip.slnx

status=0
dotnet test Quipstrip.slnx --no-build --tl:off "$@" 2>&1 | tee artifacts/test.log || status=$?

# Each project ends with a line like "Passed!  - Failed: 0, Passed: 98, Skipped: 0, Total: 98".
awk -F '[:,]' -v status="$status" '
  /^[A-Za-z]+! +- Failed:/ { failed += $2; passed += $4; skipped += $6 }
  END {
    if (status != 0 && failed == 0) print "The run broke off; see above."
    printf "%d passed, %d failed%s\n", passed, failed, skipped ? ", " skipped " skipped" : ""
    exit status != 0 || passed == 0
  }' artifacts/test.log
