#!/usr/bin/env python3
"""Validates the generated levels and moves the stack of every level where the ramp at rest does as
well as the best setting (or so nearly that only a handful of settings beat it), until each level
rewards shaping the ramp, and a little further where a
nitro carries a car over a stack it reaches without one, and stands the truck farther back where the
fastest car a player can have by then does worse than the starter car; then writes the star targets
the validation suggests into the content. Rounds are kept in tools/levels/adjust.json, together with
each level's fastest car's launch from ramp 1 at rest ("speedN"), which generate.py places the truck by.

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
BACK_STEP = 10      # truck offset units a level's truck stands farther back where its fastest car does worse than the starter
# level, stack, best, stars, starter, best car, at rest, nitro, targets, three-star share reached and wanted
ROW = re.compile(r"^\s*(\d+)\s+(\d+)\s+(\d+)%\s+(\d+)\s+(\d+)%\s+(\d+)%\s+(\d+)%\s+(\d+)%\s+\S+\s+([\d.]+)%\s+([\d.]+)%")
NITRO_FAIL = re.compile(r"^FAIL level (\d+): a nitro loses the level")
WEAK_CAR = re.compile(r"^FAIL level (\d+): \S+ reaches \d+% at best, less than the starter")


def validate(levels, out):
    run = subprocess.run([os.path.join(ROOT, "wreckonaut"), "validate-levels", "--levels", levels, "--out", out],
                         capture_output=True, text=True)
    rows, nitro, weak = {}, set(), set()
    for line in run.stdout.splitlines():
        m = ROW.match(line)
        if m:
            level, best, rest = int(m.group(1)), int(m.group(3)), int(m.group(7))
            rows[level] = (best, rest, float(m.group(9)), float(m.group(10)))
        for pattern, found in ((NITRO_FAIL, nitro), (WEAK_CAR, weak)):
            m = pattern.match(line)
            if m:
                found.add(int(m.group(1)))
    print(run.stdout.splitlines()[-1] if run.stdout else run.stderr)
    return rows, nitro, weak


def launches(out):
    """Each level's launch from ramp 1 at rest, without nitro, of the car the grid plays on every ramp."""
    runs = [line.split() for line in open(os.path.join(out, "runs.txt"))]
    on_ramp3 = {(r[0], r[1]) for r in runs if r[2] == "3"}
    return {int(r[0]): float(r[10]) for r in runs
            if (r[0], r[1]) in on_ramp3 and r[2:7] == ["1", "0", "0", "0", "-"]}


def record_launches(out, adjust):
    """Keeps the measured launches; true when one moved enough to change a stack."""
    changed = False
    for level, speed in launches(out).items():
        if abs(adjust.get(f"speed{level}", 0) - speed) > 0.5:
            adjust[f"speed{level}"] = round(speed, 1)
            changed = True
    return changed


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
        rows, nitro, _ = validate(f"{first}-{last}", out)
        shutil.rmtree(out)
        for n in levels:
            if n in rows:
                best, rest = rows[n][:2]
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
        rows, nitro, weak = validate(levels, out)
        shutil.copy(os.path.join(out, "levelTargets.txt"), TARGETS)
        relaunched = record_launches(out, adjust)
        shutil.rmtree(out)
        # A ramp at rest as good as the best, or so close that three stars are left to a handful of settings.
        flat = sorted(n for n, (best, rest, share, wanted) in rows.items() if best <= rest or share < wanted / 2)
        over = sorted(nitro - set(flat))
        print("ramp at rest as good as the best, or nearly:", flat)
        print("a nitro overshoots:", over)
        print("the fastest car does worse than the starter:", sorted(weak))
        if round_ == args.rounds or not (flat or over or weak or relaunched):
            break
        for n in flat:
            adjust[str(n)] = adjust.get(str(n), 0) + STEP
        for n in over:
            adjust[str(n)] = adjust.get(str(n), 0) + NITRO_STEP
        for n in weak:
            adjust[f"truck{n}"] = adjust.get(f"truck{n}", 0) - BACK_STEP
        save(adjust)
        # Every round plays the whole set again: new targets change what a nitro or a car is judged against.
    # Once more, so the level files carry the targets just written.
    subprocess.run(["python3", os.path.join(HERE, "generate.py")], check=True)


if __name__ == "__main__":
    main()
