#!/usr/bin/env bash
# Builds everything, checks its formatting and runs the tests. Arguments go to 'dotnet test', such as --filter.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

# The game's tests take most of the time, so they run as several processes at once, each with its share of them (see
# tests/Shared/TestShare.cs). Each process plays whole shops; with 13 side by side none grew past 1.2 GB.
split_assembly=Hearthline.Game.Tests
share_megabytes=1500

install_missing "${game_packages[@]}" "${test_packages[@]}"
build Hearthline.slnx

status=0
dotnet tool restore >/dev/null
dotnet csharpier check . || {
  echo "Mend the formatting with: dotnet csharpier format ." >&2
  status=1
}

# One share per core, as far as the free memory allows.
share_count() {
  local cores memory shares
  cores=$(nproc 2>/dev/null || getconf _NPROCESSORS_ONLN)
  shares=$cores
  if [[ -r /proc/meminfo ]]; then
    memory=$(awk '/^MemAvailable:/ { print int($2 / 1024) }' /proc/meminfo)
    ((memory / share_megabytes < shares)) && shares=$((memory / share_megabytes))
  fi
  echo $((shares > 0 ? shares : 1))
}

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# Shows a process's log without the runner's greeting or empty lines around it. Only the first share of an
# assembly says that a filter matches none of its tests.
show() {
  awk -v is_repeat=$(($2 > 1)) '
    /^(VSTest version|Starting test execution|A total of 1 test files|Results File:)/ { next }
    is_repeat && /^No test matches/ { next }
    /^$/ { gap = shown; next }
    { if (gap) print ""; gap = 0; shown = 1; print }
  ' "$1"
}

# Every process writes into a log of its own, shown when it ends, so that reports do not interleave.
running=() logs=() numbers=()
desktop_assembly=Hearthline.Desktop.Tests
trap '((${#running[@]} == 0)) || kill "${running[@]}" 2>/dev/null' EXIT
shares=$(share_count)
echo "$split_assembly runs as $shares processes at once."
for project in tests/*/*.csproj; do
  name=$(basename "$project" .csproj)
  count=1
  [[ $name == "$split_assembly" ]] && count=$shares
  for ((number = 1; number <= count; number++)); do
    log=$results/$name-$number.log
    # A script's background jobs ignore interrupts, and so would every game a test starts; they get them back.
    # The desktop tests send a game Ctrl-C, so they run in the foreground below, where nothing is ignored.
    if [[ $name == "$desktop_assembly" ]]; then
      desktop_log=$log
      continue
    fi
    (
      trap - INT QUIT
      export HEARTHLINE_TEST_SHARE=$number/$count
      exec dotnet test "artifacts/bin/$name/release/$name.dll" --logger "trx;LogFileName=$name-$number.trx" \
        --results-directory "$results" "$@" >"$log" 2>&1
    ) &
    running+=($!) logs+=("$log") numbers+=("$number")
  done
done
if [[ -n ${desktop_log:-} ]]; then
  HEARTHLINE_TEST_SHARE=1/1 dotnet test "artifacts/bin/$desktop_assembly/release/$desktop_assembly.dll" \
    --logger "trx;LogFileName=$desktop_assembly-1.trx" --results-directory "$results" "$@" >"$desktop_log" 2>&1 ||
    status=1
  show "$desktop_log" 1
fi
for i in "${!running[@]}"; do
  wait "${running[i]}" || status=1
  unset 'running[i]'
  show "${logs[i]}" "${numbers[i]}"
done

# The whole run ends with a short monkey on a fixed seed: random play, clock jumps, failing services and restarts
# must leave a game that logged no error and in which the autoplayer still makes a sale. A filtered run skips it.
monkey_minutes=2
monkey_seed=7
if (($# == 0)); then
  monkey_log=$results/monkey.log
  echo "The monkey plays for $monkey_minutes game minutes (seed $monkey_seed)."
  if dotnet artifacts/bin/Hearthline.Playtest/release/Hearthline.Playtest.dll monkey --minutes "$monkey_minutes" \
    --seed "$monkey_seed" >"$monkey_log" 2>&1; then
    tail -n 1 "$monkey_log"
  else
    cat "$monkey_log"
    echo "The monkey found a fault; repeat it with: ./playtest.sh monkey --minutes $monkey_minutes --seed $monkey_seed" >&2
    status=1
  fi
fi

# Adds up one attribute of the counters in every process's results.
total() {
  cat "$results"/*.trx | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}
echo "$(total passed) passed, $(total failed) failed"
exit $status
