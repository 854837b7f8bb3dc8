# Sourced by ./test: runs the whole suite as several test processes side by side.
#
# Every game that a test opens is a load context of its own, and the runtime walks a list that grows with every context
# under one process-wide lock whenever it reserves memory for code. In one process the last games of a run took ten
# times as long to open as the first, and the cores waited on that lock. A few processes, each with a share of the test
# classes, keep that list short. The classes are dealt out by how long each took in the last full run
# (artifacts/test-durations.txt, else the committed tests/durations.txt), longest first, each to the emptiest process.

# test_classes: the names of the classes that hold tests, one a line.
test_classes() {
  grep -rlE '\[[A-Za-z]*(Fact|Theory)\b' tests --include='*.cs' |
    xargs grep -hoE '^\s*(public |internal )?(sealed |static |abstract )*(partial )?class \w+' |
    awk '{ print $NF }' | sort -u
}

# deal_classes COUNT: prints COUNT lines, each a `dotnet test` filter for one process's share of the classes.
deal_classes() {
  local durations=tests/durations.txt
  [[ -s artifacts/test-durations.txt ]] && durations=artifacts/test-durations.txt
  test_classes | awk -v count="$1" -v durations="$durations" '
    BEGIN {
      while ((getline line < durations) > 0) {
        split(line, field, " ")
        if (field[2] != "") { seconds[field[2]] = field[1] + 0 }
      }
    }
    # A class that no run has timed yet counts as a middling one.
    { classes[NR] = $1; weight[NR] = ($1 in seconds) ? seconds[$1] : 10 }
    END {
      for (i = 1; i <= NR; i++) {
        for (j = i + 1; j <= NR; j++) {
          if (weight[j] > weight[i]) {
            t = weight[i]; weight[i] = weight[j]; weight[j] = t
            t = classes[i]; classes[i] = classes[j]; classes[j] = t
          }
        }
      }
      for (i = 1; i <= NR; i++) {
        emptiest = 1
        for (s = 2; s <= count; s++) { if (load[s] < load[emptiest]) { emptiest = s } }
        load[emptiest] += weight[i]
        filter[emptiest] = filter[emptiest] (filter[emptiest] == "" ? "" : "|") "FullyQualifiedName~." classes[i] "."
      }
      for (s = 1; s <= count; s++) { if (filter[s] != "") { print filter[s] } }
    }'
}

# record_durations FOLDER: sums each class's test times from the result files of a passing run.
record_durations() {
  cat "$1"/*.trx 2>/dev/null |
    grep -oE '<UnitTestResult [^>]*' |
    sed -nE 's/.*testName="([^"(]*)[^"]*".*duration="([0-9]+):([0-9]+):([0-9.]+)".*/\1 \2 \3 \4/p' |
    awk '{
      n = split($1, part, ".")
      seconds[part[n - 1]] += $2 * 3600 + $3 * 60 + $4
    }
    END { for (name in seconds) printf "%.1f %s\n", seconds[name], name }' |
    sort -rn >artifacts/test-durations.txt.new
  [[ -s artifacts/test-durations.txt.new ]] && mv artifacts/test-durations.txt.new artifacts/test-durations.txt
  rm -f artifacts/test-durations.txt.new
}

# run_shards: runs every test, prints a line for each process as it ends, the failures' reports, and the totals.
run_shards() {
  local cores processes threads results
  cores=$(nproc 2>/dev/null || getconf _NPROCESSORS_ONLN 2>/dev/null || echo 4)
  processes=${TEST_PROCESSES:-$(((cores + 1) / 2))}
  ((processes > 8)) && processes=8
  threads=$(((cores + processes - 1) / processes + 1))
  results=artifacts/test-results
  rm -rf "$results"
  mkdir -p "$results"

  local started=$SECONDS count=0 filter
  local -a pids=()
  while read -r filter; do
    dotnet test tests --configuration Release --no-build --filter "$filter" \
      --logger "console;verbosity=minimal" --logger "trx;LogFileName=part-$count.trx" --results-directory "$results" \
      -- xUnit.MaxParallelThreads="$threads" >"$results/part-$count.log" 2>&1 &
    pids+=($!)
    count=$((count + 1))
  done < <(deal_classes "$processes")

  local passed=0 failed=0 skipped=0 part status summary p f s
  local -a broken=()
  for part in "${!pids[@]}"; do
    status=0
    wait "${pids[$part]}" || status=$?
    summary=$(grep -E '^(Passed|Failed)! ' "$results/part-$part.log" | tail -1)
    p=$(sed -nE 's/.*Passed: *([0-9]+).*/\1/p' <<<"$summary")
    f=$(sed -nE 's/.*Failed: *([0-9]+).*/\1/p' <<<"$summary")
    s=$(sed -nE 's/.*Skipped: *([0-9]+).*/\1/p' <<<"$summary")
    passed=$((passed + ${p:-0}))
    failed=$((failed + ${f:-0}))
    skipped=$((skipped + ${s:-0}))
    if ((status != 0)) || [[ -z $summary ]] || ((${f:-0} > 0)); then
      broken+=("$part")
    fi
    echo "    part $((part + 1)) of $count: ${p:-0} passed, ${f:-0} failed ($((SECONDS - started)) s)" >&2
  done

  for part in "${broken[@]+"${broken[@]}"}"; do
    echo >&2
    echo "==> Part $((part + 1)) of $count, as it reported (also in $results/part-$part.log)" >&2
    grep -vE '^(Test run for|A total of|\[xUnit\.net [0-9:.]+\] +(xUnit\.net VSTest|Discover|Starting|Finished))' \
      "$results/part-$part.log" >&2 || true
  done
  if ((${#broken[@]} == 0)); then
    record_durations "$results"
  elif ((failed == 0)); then
    # A process that died reports no failure of its own.
    failed=1
  fi
  echo "All parts took $((SECONDS - started)) s." >&2
  echo "Tests: $passed passed, $failed failed, $skipped skipped"
  ((${#broken[@]} == 0))
}
