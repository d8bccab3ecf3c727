#!/usr/bin/env python3
"""Validates the generated levels and moves the stack of every level where the ramp at rest does as
well as the best setting, until each level rewards shaping the ramp; then writes the star targets the
validation suggests into the content. Rounds are kept in tools/levels/adjust.json.

    python3 tools/levels/tune.py [--rounds 2] [--levels 6-100]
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
ROW = re.compile(r"^\s*(\d+)\s+(\d+)\s+(\d+)%\s+(\d+)\s+(\d+)%\s+(\d+)%")


def validate(levels, out):
    run = subprocess.run([os.path.join(ROOT, "wreckonaut"), "validate-levels", "--levels", levels, "--out", out],
                         capture_output=True, text=True)
    rows = {}
    for line in run.stdout.splitlines():
        m = ROW.match(line)
        if m:
            level, _, best, _, _, rest = map(int, m.groups())
            rows[level] = (best, rest)
    print(run.stdout.splitlines()[-1] if run.stdout else run.stderr)
    return rows


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--rounds", type=int, default=2)
    parser.add_argument("--levels", default="1-100")
    args = parser.parse_args()
    adjust = json.load(open(ADJUST)) if os.path.exists(ADJUST) else {}
    levels = args.levels
    for round_ in range(args.rounds + 1):
        subprocess.run(["python3", os.path.join(HERE, "generate.py")], check=True)
        out = tempfile.mkdtemp(prefix="wreckonaut-tune-")
        rows = validate(levels, out)
        shutil.copy(os.path.join(out, "levelTargets.txt"), TARGETS)
        shutil.rmtree(out)
        flat = sorted(n for n, (best, rest) in rows.items() if best <= rest)
        print("ramp at rest as good as the best:", flat)
        if not flat or round_ == args.rounds:
            break
        for n in flat:
            adjust[str(n)] = adjust.get(str(n), 0) + STEP
        with open(ADJUST, "w") as f:
            json.dump(adjust, f, indent=0, sort_keys=True)
        levels = ",".join(map(str, flat))


if __name__ == "__main__":
    main()
