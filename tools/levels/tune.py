#!/usr/bin/env python3
"""Validates the generated levels and moves the stack of every level where the ramp at rest does as
well as the best setting, until each level rewards shaping the ramp, and a little further where a
nitro carries a car over a stack it reaches without one; then writes the star targets the validation
suggests into the content. Rounds are kept in tools/levels/adjust.json.

With --search A-B the levels A to B instead try each of a few stack moves and keep, level by level,
the one whose best run destroys the most (the ramp at rest short of it, no nitro overshooting), so the
first levels a player meets can be cleared well by a player who shapes the ramp.

    python3 tools/levels/tune.py [--rounds 2] [--levels 6-100]
    python3 tools/levels/tune.py --search 1-20 [--moves -14,0,14,28]
"""
import argparse
import json
import os
import re
import shutil
import subprocess
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(os.path.dirname(HERE))
ADJUST = os.path.join(HERE, "adjust.json")
TARGETS = os.path.join(ROOT, "content", "Resources", "GameData", "levelTargets.txt")
STEP = 14           # stack position units (half a metre each in a run) per round
NITRO_STEP = 8      # the same where only a nitro overshoots
ROW = re.compile(r"^\s*(\d+)\s+(\d+)\s+(\d+)%\s+(\d+)\s+(\d+)%\s+(\d+)%")
NITRO_FAIL = re.compile(r"^FAIL level (\d+): a nitro loses the level")


def validate(levels, out):
    run = subprocess.run([os.path.join(ROOT, "wreckonaut"), "validate-levels", "--levels", levels, "--out", out],
                         capture_output=True, text=True)
    rows, nitro = {}, set()
    for line in run.stdout.splitlines():
        m = ROW.match(line)
        if m:
            level, _, best, _, _, rest = map(int, m.groups())
            rows[level] = (best, rest)
        m = NITRO_FAIL.match(line)
        if m:
            nitro.add(int(m.group(1)))
    print(run.stdout.splitlines()[-1] if run.stdout else run.stderr)
    return rows, nitro


def save(adjust):
    with open(ADJUST, "w") as f:
        json.dump(adjust, f, indent=0, sort_keys=True)


def search(first, last, moves, adjust):
    """Plays the levels once per stack move and keeps each level's best move."""
    levels = list(range(first, last + 1))
    tried = {n: [] for n in levels}
    for move in moves:
        trial = dict(adjust)
        for n in levels:
            trial[str(n)] = adjust.get(str(n), 0) + move
        save(trial)
        subprocess.run(["python3", os.path.join(HERE, "generate.py")], check=True)
        out = tempfile.mkdtemp(prefix="wreckonaut-tune-")
        rows, nitro = validate(f"{first}-{last}", out)
        shutil.rmtree(out)
        for n in levels:
            if n in rows:
                best, rest = rows[n]
                tried[n].append((best > rest and n not in nitro, best, -abs(move), move))
    for n in levels:
        if tried[n]:
            keep = max(tried[n])
            print(f"level {n}: move {keep[3]:+d} (best {keep[1]}%)", "" if keep[0] else "(no move keeps every rule)")
            adjust[str(n)] = adjust.get(str(n), 0) + keep[3]
    save(adjust)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--rounds", type=int, default=2)
    parser.add_argument("--levels", default="1-100")
    parser.add_argument("--search")
    parser.add_argument("--moves", default="-14,0,14,28")
    args = parser.parse_args()
    adjust = json.load(open(ADJUST)) if os.path.exists(ADJUST) else {}
    if args.search:
        first, last = map(int, args.search.split("-"))
        search(first, last, [int(m) for m in args.moves.split(",")], adjust)
        args.rounds, args.levels = 0, "1-100"
    levels = args.levels
    for round_ in range(args.rounds + 1):
        subprocess.run(["python3", os.path.join(HERE, "generate.py")], check=True)
        out = tempfile.mkdtemp(prefix="wreckonaut-tune-")
        rows, nitro = validate(levels, out)
        shutil.copy(os.path.join(out, "levelTargets.txt"), TARGETS)
        shutil.rmtree(out)
        flat = sorted(n for n, (best, rest) in rows.items() if best <= rest)
        over = sorted(nitro - set(flat))
        print("ramp at rest as good as the best:", flat)
        print("a nitro overshoots:", over)
        if not (flat or over) or round_ == args.rounds:
            break
        for n in flat:
            adjust[str(n)] = adjust.get(str(n), 0) + STEP
        for n in over:
            adjust[str(n)] = adjust.get(str(n), 0) + NITRO_STEP
        save(adjust)
        # The targets rise level by level over the first levels, so those are played again whole.
        levels = ",".join(map(str, sorted(set(flat + over) | set(range(1, 21)))))


if __name__ == "__main__":
    main()
