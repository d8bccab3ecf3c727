#!/usr/bin/env python3
"""Compares two `wreckonaut bench --json` files figure by figure and flags every figure more than
20% worse in the second (which way is worse each figure says itself: "lower" or "higher" is better;
counts that say "" are shown, never flagged). Exits 1 when a figure is flagged, 2 on a bad file.

    ./wreckonaut bench --json > before.json   # on the old commit
    ./wreckonaut bench --json > after.json    # on the new one
    python3 tools/bench/compare.py before.json after.json [--limit 20]
"""
import argparse
import json
import sys


def load(path):
    try:
        with open(path) as f:
            data = json.load(f)
        figures = data["figures"]
        if not isinstance(figures, dict):
            raise ValueError('"figures" is not an object')
        return data.get("build", "?"), figures
    except (OSError, ValueError, KeyError, TypeError) as e:
        print(f"{path}: not a bench --json file ({e})", file=sys.stderr)
        sys.exit(2)


def change(old, new, better):
    """How much worse the new value is, as a share of the old (negative when better); None when not comparable."""
    if better not in ("lower", "higher") or old is None or new is None or old == 0:
        return None
    worse = (new - old) / abs(old)
    return worse if better == "lower" else -worse


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("before")
    parser.add_argument("after")
    parser.add_argument("--limit", type=float, default=20.0, help="percent worse that is flagged (20)")
    args = parser.parse_args()
    old_build, old = load(args.before)
    new_build, new = load(args.after)
    print(f"before: build {old_build}   after: build {new_build}")
    flagged = []
    width = max((len(n) for n in old.keys() | new.keys()), default=10)
    for name in sorted(old.keys() | new.keys()):
        a, b = old.get(name), new.get(name)
        if a is None or b is None:
            print(f"{name:<{width}}  {'only before' if b is None else 'only after'}")
            continue
        better = b.get("better", "")
        worse = change(a.get("value"), b.get("value"), better)
        mark = ""
        if worse is not None and worse * 100 > args.limit:
            mark = "  WORSE"
            flagged.append(name)
        shown = "" if worse is None else f"{-worse * 100:+.1f}% {'better' if worse < 0 else 'worse' if worse > 0 else ''}"
        print(f"{name:<{width}}  {a.get('value')!s:>12} -> {b.get('value')!s:>12} {b.get('unit', '')}  {shown}{mark}")
    if flagged:
        print(f"{len(flagged)} figure(s) more than {args.limit:g}% worse: {', '.join(flagged)}")
        return 1
    print(f"no figure more than {args.limit:g}% worse")
    return 0


if __name__ == "__main__":
    sys.exit(main())
