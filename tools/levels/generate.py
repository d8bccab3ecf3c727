#!/usr/bin/env python3
"""Writes the shipped level files 6 to 100 (levels 1 to 5 are hand-made and kept).

The curve runs from a few rows of cars to towering mixed stacks: the stack grows with the level,
and each level is set for the fastest car a player can have by then (tools/levels/tune.py measures
its launch from ramp 1 at rest into adjust.json as "speedN"): a fast car flies much farther than the
starter car, so the truck and ramp stand back by as much as its flight carries beyond the starter's,
and its flight comes down in the stack instead of over it. Vans and then concrete mixers come in gradually, a star car sits on top of about one level in five
(cheaper vehicles first, each at most twice), and the truck and stack positions vary so the ramp
has to be reshaped. A few levels are signatures: a wall of mixers, a pyramid, a star car on a tower.
The same seed gives the same files every time.

    python3 tools/levels/generate.py [--first 6] [--last 100]
"""
import argparse
import json
import os
import random

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
LEVELS = os.path.join(ROOT, "content", "StreamingAssets", "Levels")
ADJUST = os.path.join(os.path.dirname(os.path.abspath(__file__)), "adjust.json")
PRICES = os.path.join(ROOT, "content", "Resources", "Spreadsheets", "VariantCosts", "VariantCosts.json")
TARGETS = os.path.join(ROOT, "content", "Resources", "GameData", "levelTargets.txt")
VEHICLES = os.path.join(ROOT, "content", "Resources", "Spreadsheets", "VehicleData", "VehicleData.json")

# Junker kinds as the level files number them.
CARS = [0, 1, 2, 3]
VAN, MIXER, NONE = 4, 5, 6

SLOT = 5.2                      # a car's place in a row
ROW = {"car": 1.8, "van": 2.8, "mixer": 3.6}   # each kind's row height; items sit at half of it
MIXER_SLOTS = 2                 # a mixer takes two car places
STARTERS = {"Rodge_Larger", "BWN_3M"}
TALL_STAR_CARS = {"Bored_Transit", "WV_CampVan", "IceCream_Van", "DMV_Van"}

# The hand-made levels' own stack positions; tuning may move them on from there.
HAND_MADE_STACKS = {1: 0, 2: 4, 3: 6, 4: 8, 5: 12}

TRUCK_OFFSETS = [-10, -6, -3, 0, 0, 3, 5, 8, 10]

# The flight from ramp 1 at rest carries the starter car about STARTER_RANGE metres from the lip at
# STARTER_LAUNCH m/s; a flight's length grows with the square of the launch speed.
STARTER_LAUNCH, STARTER_RANGE = 31.0, 74.0
FARTHEST_BACK = 145             # the truck stands well on the arena floor at any offset down to this
STACK_ORIGIN = 215.0            # the stack's centre in the arena before the level moves it (by half its StackPosition)
END_WALL = 292.0                # the arena's end wall: a stack stays a few metres short of it
STACK_OFFSETS = [-6, -3, 0, 0, 4, 8, 12, 16]


def stored(value):
    """Numbers as the game writes them: whole ones without a fraction."""
    if isinstance(value, float) and value.is_integer():
        return int(value)
    if isinstance(value, dict):
        return {k: stored(v) for k, v in value.items()}
    if isinstance(value, list):
        return [stored(v) for v in value]
    return value


def write_level(path, data):
    with open(path, "w") as f:
        f.write(json.dumps(stored(data), separators=(",", ":")))


def stamp_targets():
    """Copies each level's one-, two- and three-star targets from the targets file into its level file."""
    storage = json.load(open(TARGETS))["Storage"]
    level = 1
    while os.path.exists(os.path.join(LEVELS, f"Level{level}.txt")) and level <= len(storage):
        path = os.path.join(LEVELS, f"Level{level}.txt")
        data = json.load(open(path))
        data["OneStar"], data["TwoStars"], data["ThreeStars"] = storage[level - 1]["TargetStorage"][:3]
        write_level(path, data)
        level += 1


def quaternion():
    return {"x": 0, "y": 0, "z": 0, "w": 1}


def junker(x, y, kind, skin, star=None):
    return {
        "Position": {"x": round(x, 3), "y": round(y, 3)},
        "Rotation": quaternion(),
        "CurrentSkin": skin,
        "JunkerType": NONE if star else kind,
        "IsStarCar": star is not None,
        "StarCarType": star if star is not None else 0,
    }


def row_kinds(level, rows, rng):
    """Each row's kind, bottom up: mixers only on the ground, vans anywhere once they have come in."""
    van_share = 0.0 if level < 8 else min(0.35, 0.05 + (level - 8) * 0.004)
    mixer_share = 0.0 if level < 12 else min(0.45, 0.1 + (level - 12) * 0.005)
    kinds = []
    for r in range(rows):
        if r == 0 and rng.random() < mixer_share:
            kinds.append("mixer")
        elif r > 0 and rng.random() < van_share:
            kinds.append("van")
        else:
            kinds.append("car")
    return kinds


def stack(widths, kinds, rng, x_shift=0.0):
    """Rows of the given widths (in car places) and kinds, each centred, bottom up; returns junkers and the top."""
    out, base = [], 0.0
    for width, kind in zip(widths, kinds):
        if kind == "mixer":
            count = max(1, width // MIXER_SLOTS)
            pitch = SLOT * MIXER_SLOTS
        else:
            count, pitch = width, SLOT
        for i in range(count):
            x = x_shift + (i - (count - 1) / 2) * pitch
            if kind == "mixer":
                out.append(junker(x, base + ROW["mixer"] / 2, MIXER, rng.randrange(3)))
            elif kind == "van":
                out.append(junker(x, base + ROW["van"] / 2, VAN, rng.randrange(3)))
            else:
                out.append(junker(x, base + ROW["car"] / 2, rng.choice(CARS), rng.randrange(3)))
        base += ROW[kind]
    return out, base


def stand_back(speed):
    """How far back the truck stands so a car launched at this speed comes down where the starter does."""
    extra = STARTER_RANGE * ((speed / STARTER_LAUNCH) ** 2 - 1)
    return -min(FARTHEST_BACK, max(0, int(round(extra))))


def short_of_wall(stack_at, junkers):
    """The StackPosition kept so the stack's far side stays a few metres short of the end wall."""
    half = max(abs(j["Position"]["x"]) for j in junkers) + SLOT / 2
    return min(stack_at, int(2 * (END_WALL - 3 - half - STACK_ORIGIN)))


def shape(level, rng):
    """Row widths bottom up: the stack grows with the level, as a block, a pyramid or steps."""
    size = 14 + (level - 6) * 0.45          # about 14 junkers at level 6 and 56 at level 100
    size *= rng.uniform(0.85, 1.1)
    form = rng.choice(["block", "pyramid", "steps", "block"])
    base = max(3, min(9, int(round((size ** 0.5) * (1.3 if form == "pyramid" else 1.0)))))
    widths, total, w = [], 0, base
    while total < size and w >= 1 and len(widths) < 14:
        widths.append(w)
        total += w
        if form == "pyramid" or (form == "steps" and len(widths) % 2 == 0):
            w -= 1
    return widths


def star_order():
    """Vehicles to give as star cars, cheapest first (starters excluded)."""
    prices = {row["ENUM_ID"]: row["Alt1Cost1"] for row in json.load(open(PRICES))}
    index = {row["ENUM_ID"]: i for i, row in enumerate(json.load(open(VEHICLES)))}
    names = sorted((n for n in index if n not in STARTERS and prices.get(n, 0) > 0), key=lambda n: prices[n])
    return [(n, index[n]) for n in names]


def signature(level, rng):
    """The hand-shaped levels; None for an ordinary one."""
    if level == 25:     # a wall of mixers
        return stack([6, 6, 6], ["mixer"] * 3, rng)[0]
    if level == 50:     # a pyramid
        return stack([10, 9, 8, 7, 6, 5, 4, 3, 2, 1], ["car"] * 10, rng)[0]
    if level == 75:     # a star car on top of a tower
        return None
    if level == 100:    # the last: a towering mixed stack
        return stack([9, 9, 8, 8, 7, 6, 5, 4, 3], ["mixer", "car", "van", "car", "car", "van", "car", "car", "car"], rng)[0]
    return None


def level_file(level, star_cars, rng, adjust):
    truck = (rng.choice(TRUCK_OFFSETS) if level > 7 else 0) + adjust.get(f"truck{level}", 0)
    truck = max(-FARTHEST_BACK - 15, truck + stand_back(adjust.get(f"speed{level}", STARTER_LAUNCH)))
    stack_at = (rng.choice(STACK_OFFSETS) if level > 7 else 0) + adjust.get(str(level), 0)
    junkers = signature(level, rng)
    top = None
    if junkers is None:
        if level == 75:
            widths = [3, 3, 2, 2, 2, 2, 2, 1, 1, 1]
            junkers, top = stack(widths, ["car"] * len(widths), rng)
        else:
            widths = shape(level, rng)
            junkers, top = stack(widths, row_kinds(level, len(widths), rng), rng)
    star = star_cars.get(level)
    if star is not None:
        name, value = star
        if top is None:
            top = max(j["Position"]["y"] for j in junkers) + 1.0
        lift = 1.4 if name in TALL_STAR_CARS else 0.9
        junkers.append(junker(0.0, top + lift, NONE, 0, star=value))
    stack_at = short_of_wall(stack_at, junkers)
    return {
        "LevelID": level,
        "TruckPosition": truck,
        "RampType": 1,
        "StackPosition": stack_at,
        "ThreeStars": 100,
        "TwoStars": 80,
        "OneStar": 70,
        "Vehicles": junkers,
    }


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--first", type=int, default=6)
    parser.add_argument("--last", type=int, default=100)
    parser.add_argument("--seed", type=int, default=21)
    args = parser.parse_args()

    # Star cars on about one level in five, each vehicle once here (level 5 already gives one), cheapest first.
    order = star_order()
    star_levels = [n for n in range(6, 101) if n % 5 == 3 or n == 75]
    star_cars = {n: order[i % len(order)] for i, n in enumerate(star_levels)}

    # Stack moves found by tools/levels/tune.py where the ramp at rest did as well as any setting.
    adjust = json.load(open(ADJUST)) if os.path.exists(ADJUST) else {}
    for level, stack_at in HAND_MADE_STACKS.items():
        if str(level) not in adjust:
            continue
        path = os.path.join(LEVELS, f"Level{level}.txt")
        data = json.load(open(path))
        data["StackPosition"] = stack_at + adjust[str(level)]
        write_level(path, data)
    for level in range(args.first, args.last + 1):
        rng = random.Random(args.seed * 1000 + level + 100000 * adjust.get(f"seed{level}", 0))
        data = level_file(level, star_cars, rng, adjust)
        assert len(data["Vehicles"]) <= 200, level
        write_level(os.path.join(LEVELS, f"Level{level}.txt"), data)
    stamp_targets()
    print(f"wrote levels {args.first} to {args.last}")


if __name__ == "__main__":
    main()
