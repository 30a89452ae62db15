#!/usr/bin/env bash
# Builds everything, checks its formatting and runs the tests. Arguments go to 'dotnet test', such as --filter.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_missing "${game_packages[@]}" "${test_packages[@]}"
build Hearthline.slnx

status=0
dotnet tool restore >/dev/null
dotnet csharpier check . || {
  echo "Mend the formatting with: dotnet csharpier format ." >&2
  status=1
}

results=artifacts/test-results
rm -rf "$results"
dotnet test Hearthline.slnx --configuration Release --no-build --logger trx --results-directory "$results" "$@" ||
  status=1

# Adds up one attribute of the counters in every project's results.
total() {
  cat "$results"/*.trx | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}
echo "$(total passed) passed, $(total failed) failed"
exit $status
