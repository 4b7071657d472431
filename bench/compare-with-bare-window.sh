#!/usr/bin/env bash
# Start-up, memory and frame rate of the game against a bare Raylib-cs window (bench/Ringroad.BareWindow),
# run interleaved, several times, for the ReadyToRun release build and a plain `dotnet build -c Release`.
# Prints the medians and the ratios game / bare window. A benchmark to run by hand, not a test.
#
#   bench/compare-with-bare-window.sh [runs]        (default 5; uses $DISPLAY, else starts its own Xvfb)
#
# With BEFORE=DIR (another checkout of the game, e.g. from `git archive`), that game is built and run
# interleaved too, as "before", so a change's ratios before and after come from one run.
#
# Start-up and memory are measured on a fresh save at 540x960; the frame rate uncapped on a late-game
# save (level 30, all 20 cells full, 15 cars on the track).
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
frames=1500
work="$(mktemp -d)"
xvfb_pid=""
cleanup() {
  [[ -n "$xvfb_pid" ]] && kill "$xvfb_pid" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

if [[ -z "${DISPLAY:-}" ]]; then
  for n in $(seq 90 120); do
    [[ -e "/tmp/.X11-unix/X$n" || -e "/tmp/.X$n-lock" ]] && continue
    Xvfb ":$n" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb_pid=$!
    export DISPLAY=":$n"
    sleep 1
    break
  done
fi

rid="$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')"
echo "building (ReadyToRun for $rid, and plain Release) ..." >&2
for project in src/Ringroad bench/Ringroad.BareWindow; do
  name="$(basename "$project")"
  dotnet publish "$project" -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true \
    -o "$work/r2r/$name" -nologo -v quiet >/dev/null
  dotnet build "$project" -c Release -o "$work/plain/$name" -nologo -v quiet >/dev/null
done
programs=(bare game)
if [[ -n "${BEFORE:-}" ]]; then
  dotnet publish "$BEFORE/src/Ringroad" -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true \
    -o "$work/r2r/before" -nologo -v quiet >/dev/null
  dotnet build "$BEFORE/src/Ringroad" -c Release -o "$work/plain/before" -nologo -v quiet >/dev/null
  programs=(bare game before)
fi

# The late-game save, written as the game's store writes it.
python3 - "$work/late" <<'PY'
import os, sqlite3, sys
os.makedirs(sys.argv[1], exist_ok=True)
db = sqlite3.connect(os.path.join(sys.argv[1], "prefs.db"))
db.execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)")
rows = [("PlayerLevel", 30), ("PlayerLevelUnlocked", 30), ("TutorialId-1", 1)]
for c in range(4):
    for r in range(5):
        level = 1 + (c * 5 + r) % 20
        rows.append((f"ItemStatic-{c}-{r}", level))
        rows.append((f"ItemMoving-{c}-{r}", level if c < 3 else -1))
db.executemany("INSERT OR REPLACE INTO prefs VALUES(?, 'int', ?)", rows)
db.commit()
PY

results="$work/results.tsv"
: >"$results"
# One run: flavour, program, what, then the command. Appends "flavour program figure value" lines.
measure() {
  local flavour="$1" program="$2" what="$3"
  shift 3
  local out
  out="$("$@" 2>&1 >/dev/null || true)"
  local first rss fps
  first="$(sed -n 's/.*first frame presented \([0-9]*\) ms.*/\1/p' <<<"$out")"
  rss="$(sed -n 's/.*VmRSS after [0-9]* frames: \([0-9]*\) kB.*/\1/p' <<<"$out")"
  fps="$(sed -n 's/.*\] \([0-9.]*\) frames per second.*/\1/p' <<<"$out")"
  if [[ "$what" == fresh ]]; then
    echo "$flavour $program startup_ms $first" >>"$results"
    echo "$flavour $program rss_mb $((rss / 1024))" >>"$results"
  else
    echo "$flavour $program fps $fps" >>"$results"
  fi
}

# The command that runs one program: fresh (start-up and memory) or late (frame rate).
command_for() {
  local flavour="$1" who="$2" what="$3" dir="$4"
  local exe
  case "$who" in
    bare) exe="$work/$flavour/Ringroad.BareWindow/Ringroad.BareWindow" ;;
    game) exe="$work/$flavour/Ringroad/Ringroad" ;;
    before) exe="$work/$flavour/before/Ringroad" ;;
  esac
  local args=()
  [[ "$who" != bare ]] && args=(--data-dir "$dir" --seed 1)
  if [[ "$what" == fresh ]]; then
    echo env RINGROAD_STATS=1 "$exe" "${args[@]}" --frames 310
  else
    echo env RINGROAD_STATS=1 RINGROAD_STATS_UNCAPPED=1 "$exe" "${args[@]}" --frames "$frames"
  fi
}

for i in $(seq 1 "$runs"); do
  echo "run $i of $runs" >&2
  for flavour in r2r plain; do
    # Rotate which goes first, so none always meets a warm cache.
    order=("${programs[@]:i % ${#programs[@]}}" "${programs[@]:0:i % ${#programs[@]}}")
    for what in fresh late; do
      for who in "${order[@]}"; do
        dir="$work/$what-$flavour-$who-$i"
        [[ "$what" == late ]] && cp -r "$work/late" "$dir"
        # shellcheck disable=SC2046
        measure "$flavour" "$who" "$what" $(command_for "$flavour" "$who" "$what" "$dir")
      done
    done
  done
done

python3 - "$results" "$runs" <<'PY'
import statistics, sys
data = {}
for line in open(sys.argv[1]):
    flavour, program, figure, value = line.split()
    if value: data.setdefault((flavour, program, figure), []).append(float(value))
names = {"startup_ms": "process start -> first frame (ms)", "rss_mb": "VmRSS after 300 frames (MB)", "fps": "late-game uncapped frame rate (fps)"}
titles = {"r2r": "ReadyToRun release build (dotnet publish)", "plain": "plain dotnet build -c Release"}
for flavour in ("r2r", "plain"):
    print(f"\n{titles[flavour]}, medians of {sys.argv[2]} interleaved runs")
    for who in ("game", "before"):
        if not any(k[1] == who for k in data): continue
        print(f"  {'figure':38} {who:>8} {'bare':>8} {'ratio':>7}   {who} runs / bare runs")
        for figure in ("startup_ms", "rss_mb", "fps"):
            g = data.get((flavour, who, figure), [])
            b = data.get((flavour, "bare", figure), [])
            if not g or not b:
                print(f"  {names[figure]:38} (missing)")
                continue
            mg, mb = statistics.median(g), statistics.median(b)
            print(f"  {names[figure]:38} {mg:8.0f} {mb:8.0f} {mg / mb:6.2f}x   "
                  f"{' '.join(f'{v:.0f}' for v in g)} / {' '.join(f'{v:.0f}' for v in b)}")
PY
