#!/usr/bin/env python3
"""Writes the shipped balance tables under content/Resources from the design figures below.

Run from anywhere: python3 tools/make_tables.py. Every table is rewritten; edit the figures here,
not the generated files. One row per line keeps the diffs of a balance change readable.
"""
import json
import math
import os
from datetime import datetime, timezone

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
RESOURCES = os.path.join(ROOT, "content", "Resources")

# Vehicles in their stored order (the enumeration's values 0 to 52).
VEHICLES = [
    "Rodge_Larger", "BWN_3M", "Bored_Transit", "Leno_5_Turbo", "Suki_Jeep", "Dumb_V", "WV_CampVan", "Citrus_DS",
    "IceCream_Van", "London_Taxi", "Moany_Coper", "Curvy_Tingray", "Fancia_Startos", "Porch_Cannaye",
    "RoyceyRolls_Cornish", "Clever_Car", "Ostin_Martine_BD5", "Checker_Cab", "Caddylick_Meatier", "Linkin_Future",
    "Rodge_Monika", "Furore_84", "Bored_Terrini", "DMV_Van", "Pointy_Lyrebird", "CMA_Racer", "Chewy_Nationwagon",
    "Furore_Testeroasta", "Chewy_Curvy", "Trans_PM", "EStyle_Jig", "Shelvy_Mustdang", "Furore_250GOT",
    "Mymouth_Furry", "Pointy_GOT", "Bored_Deluxe", "Mover_DS1", "Bored_Ecoli", "Testa", "Pious", "Flat_500",
    "Porch_Turbo", "WV_Beadle", "AC_Python", "Hamborghini_Countess", "Del_ORyan", "Hersaydes_Gullwing",
    "Robyn_Reliable", "Citrus_2VC", "Mugatti_Veron", "Bored_GT", "Rangey_Rover_Vague", "Lootboy",
]

# The garage order; Lootboy is not in the garage and sorts last.
GARAGE_ORDER = [
    "Rodge_Larger", "BWN_3M", "Dumb_V", "Leno_5_Turbo", "Suki_Jeep", "Bored_Transit", "Mymouth_Furry", "Moany_Coper",
    "Pious", "Clever_Car", "Shelvy_Mustdang", "Furore_250GOT", "London_Taxi", "Caddylick_Meatier", "WV_CampVan",
    "CMA_Racer", "Citrus_DS", "Furore_84", "Pointy_Lyrebird", "Curvy_Tingray", "RoyceyRolls_Cornish", "DMV_Van",
    "Chewy_Nationwagon", "Chewy_Curvy", "Trans_PM", "EStyle_Jig", "Furore_Testeroasta", "Linkin_Future",
    "Porch_Cannaye", "Bored_Deluxe", "Mover_DS1", "Bored_Ecoli", "Fancia_Startos", "Testa", "Ostin_Martine_BD5",
    "WV_Beadle", "Checker_Cab", "Citrus_2VC", "Porch_Turbo", "Hersaydes_Gullwing", "Del_ORyan",
    "Hamborghini_Countess", "AC_Python", "Flat_500", "Robyn_Reliable", "Mugatti_Veron", "Rangey_Rover_Vague",
    "Pointy_GOT", "Rodge_Monika", "Bored_Terrini", "Bored_GT", "IceCream_Van",
]

# Vehicle classes: ranges from the class's plainest car (tier 0) to its best (tier 1).
#   speed: TopSpeed; accel: Acceleration (seconds to 60, lower is quicker); weight: kg; torque: FullTorque
#   over all wheels; gears; traction: TractionControl; rev: RevTarget; style: skin 0's style multiplier.
CLASSES = {
    "starter": dict(speed=(118, 126), accel=(10.5, 9.5), weight=(1450, 1350), torque=(18000, 19000), gears=5, traction=0.90, rev=(0.68, 0.70), style=(1.0, 1.0)),
    "city":    dict(speed=(92, 112), accel=(15.0, 11.5), weight=(450, 1000), torque=(14000, 16000), gears=4, traction=0.92, rev=(0.62, 0.66), style=(1.0, 1.1)),
    "hot":     dict(speed=(128, 140), accel=(8.5, 7.0), weight=(950, 1050), torque=(19000, 21000), gears=5, traction=0.89, rev=(0.74, 0.76), style=(1.05, 1.15)),
    "van":     dict(speed=(90, 110), accel=(17.5, 14.0), weight=(2700, 2100), torque=(24000, 26500), gears=4, traction=0.94, rev=(0.60, 0.63), style=(1.0, 1.1)),
    "jeep":    dict(speed=(105, 135), accel=(15.0, 11.0), weight=(2500, 2100), torque=(25000, 27500), gears=5, traction=0.95, rev=(0.62, 0.66), style=(1.0, 1.15)),
    "cab":     dict(speed=(105, 118), accel=(13.5, 11.5), weight=(1950, 1600), torque=(20000, 21500), gears=4, traction=0.92, rev=(0.64, 0.66), style=(1.05, 1.2)),
    "classic": dict(speed=(112, 135), accel=(12.5, 9.0), weight=(1750, 1150), torque=(18500, 21000), gears=4, traction=0.90, rev=(0.66, 0.70), style=(1.1, 1.25)),
    "muscle":  dict(speed=(140, 158), accel=(6.8, 5.2), weight=(1650, 1450), torque=(24000, 27000), gears=5, traction=0.86, rev=(0.76, 0.78), style=(1.1, 1.2)),
    "sports":  dict(speed=(148, 175), accel=(6.8, 4.6), weight=(1350, 1100), torque=(21500, 25000), gears=5, traction=0.88, rev=(0.78, 0.81), style=(1.15, 1.3)),
    "super":   dict(speed=(182, 200), accel=(4.6, 3.6), weight=(1550, 1350), torque=(27000, 30000), gears=6, traction=0.87, rev=(0.81, 0.83), style=(1.25, 1.35)),
    "hyper":   dict(speed=(230, 230), accel=(2.5, 2.5), weight=(1890, 1890), torque=(32000, 32000), gears=7, traction=0.85, rev=(0.85, 0.85), style=(1.4, 1.4)),
}

# name: (class, tier 0..1, country of origin, number of skins, display name or None)
CARS = {
    "Rodge_Larger":         ("starter", 0.0, "US", 4, None),
    "BWN_3M":               ("starter", 1.0, "DE", 3, None),
    "Bored_Transit":        ("van", 0.5, "UK", 3, None),
    "Leno_5_Turbo":         ("hot", 0.6, "FR", 3, None),
    "Suki_Jeep":            ("jeep", 0.0, "JP", 3, None),
    "Dumb_V":               ("jeep", 0.3, "US", 2, "Dumb-V"),
    "WV_CampVan":           ("van", 0.3, "DE", 4, "WV Camp Van"),
    "Citrus_DS":            ("classic", 0.4, "FR", 2, None),
    "IceCream_Van":         ("van", 0.0, "UK", 2, "Ice Cream Van"),
    "London_Taxi":          ("cab", 0.3, "UK", 2, None),
    "Moany_Coper":          ("city", 1.0, "UK", 4, None),
    "Curvy_Tingray":        ("muscle", 0.8, "US", 3, None),
    "Fancia_Startos":       ("sports", 0.55, "IT", 2, None),
    "Porch_Cannaye":        ("jeep", 1.0, "DE", 3, None),
    "RoyceyRolls_Cornish":  ("classic", 0.7, "UK", 2, "Roycey-Rolls Cornish"),
    "Clever_Car":           ("city", 0.5, "DE", 4, None),
    "Ostin_Martine_BD5":    ("sports", 0.6, "UK", 3, "Ostin Martine BD5"),
    "Checker_Cab":          ("cab", 0.6, "US", 2, None),
    "Caddylick_Meatier":    ("cab", 1.0, "US", 2, None),
    "Linkin_Future":        ("classic", 0.8, "US", 2, None),
    "Rodge_Monika":         ("classic", 0.9, "US", 2, None),
    "Furore_84":            ("sports", 0.85, "IT", 3, "Furore '84"),
    "Bored_Terrini":        ("muscle", 0.2, "US", 2, None),
    "DMV_Van":              ("van", 1.0, "US", 2, None),
    "Pointy_Lyrebird":      ("muscle", 0.5, "US", 3, None),
    "CMA_Racer":            ("hot", 1.0, "UK", 2, None),
    "Chewy_Nationwagon":    ("cab", 0.0, "US", 2, None),
    "Furore_Testeroasta":   ("super", 0.3, "IT", 3, None),
    "Chewy_Curvy":          ("classic", 0.5, "US", 3, None),
    "Trans_PM":             ("muscle", 0.7, "US", 2, "Trans PM"),
    "EStyle_Jig":           ("sports", 0.4, "UK", 3, "E-Style Jig"),
    "Shelvy_Mustdang":      ("muscle", 0.6, "US", 4, None),
    "Furore_250GOT":        ("sports", 0.75, "IT", 2, "Furore 250 GOT"),
    "Mymouth_Furry":        ("muscle", 0.0, "US", 2, None),
    "Pointy_GOT":           ("muscle", 1.0, "US", 3, "Pointy GOT"),
    "Bored_Deluxe":         ("classic", 0.0, "US", 2, None),
    "Mover_DS1":            ("classic", 0.3, "UK", 2, "Mover DS1"),
    "Bored_Ecoli":          ("classic", 0.1, "UK", 2, None),
    "Testa":                ("sports", 0.9, "US", 3, None),
    "Pious":                ("city", 0.7, "JP", 3, None),
    "Flat_500":             ("city", 0.1, "IT", 4, "Flat 500"),
    "Porch_Turbo":          ("sports", 1.0, "DE", 3, None),
    "WV_Beadle":            ("city", 0.4, "DE", 4, "WV Beadle"),
    "AC_Python":            ("sports", 0.7, "UK", 2, "AC Python"),
    "Hamborghini_Countess": ("super", 0.7, "IT", 3, None),
    "Del_ORyan":            ("sports", 0.2, "US", 1, "Del O'Ryan"),
    "Hersaydes_Gullwing":   ("sports", 0.5, "DE", 2, None),
    "Robyn_Reliable":       ("city", 0.0, "UK", 2, None),
    "Citrus_2VC":           ("city", 0.2, "FR", 3, "Citrus 2VC"),
    "Mugatti_Veron":        ("hyper", 1.0, "FR", 2, None),
    "Bored_GT":             ("super", 1.0, "US", 2, "Bored GT"),
    "Rangey_Rover_Vague":   ("jeep", 0.7, "UK", 3, None),
    "Lootboy":              ("hot", 0.3, "JP", 1, None),
}

# Skins sold for notes instead of coins (vehicle: {skin: notes}): film and show-piece liveries.
NOTE_SKINS = {
    "Rodge_Larger": {3: 25},
    "Caddylick_Meatier": {1: 30},
    "DMV_Van": {1: 30},
    "Linkin_Future": {1: 35},
    "Rodge_Monika": {1: 30},
    "Bored_Ecoli": {1: 25},
    "Mugatti_Veron": {1: 80},
    "Hamborghini_Countess": {2: 60},
    "Furore_Testeroasta": {2: 50},
}

SKIN_PRICE_FACTOR = [1.0, 1.4, 1.9, 2.6]
SKIN_STYLE_STEP = [0.0, 0.1, 0.2, 0.35]
STARTER_SKIN_COINS = [0, 1500, 2500, 4000]


def lerp(pair, t):
    return pair[0] + (pair[1] - pair[0]) * t


def round_to(value, step):
    return int(step * round(value / step))


def display_name(name, override):
    return override or name.replace("_", " ")


def figures(name):
    cls, tier, country, skins, label = CARS[name]
    c = CLASSES[cls]
    return dict(
        label=display_name(name, label), cls=cls, country=country, skins=skins,
        speed=round(lerp(c["speed"], tier)),
        accel=round(lerp(c["accel"], tier), 1),
        weight=round_to(lerp(c["weight"], tier), 10),
        torque=round_to(lerp(c["torque"], tier), 250),
        gears=c["gears"], traction=c["traction"],
        rev=round(lerp(c["rev"], tier), 2),
        style=round(lerp(c["style"], tier), 2),
    )


ALL = {name: figures(name) for name in VEHICLES}
SPEEDS = [f["speed"] for f in ALL.values()]
ACCELS = [f["accel"] for f in ALL.values()]


def performance(f):
    """0 for the slowest, plainest vehicle, 1 for the fastest and quickest."""
    speed = (f["speed"] - min(SPEEDS)) / (max(SPEEDS) - min(SPEEDS))
    quick = (max(ACCELS) - f["accel"]) / (max(ACCELS) - min(ACCELS))
    return 0.5 * speed + 0.5 * quick


def vehicle_rows():
    for name in VEHICLES:
        f = ALL[name]
        yield {
            "Name_ID": f["label"], "ENUM_ID": name, "TopSpeed": f["speed"], "FullTorque": f["torque"],
            "NumberOfGears": f["gears"], "Traction": f["traction"], "Skins": f["skins"],
            "Acceleration": f["accel"], "Weight": f["weight"], "Country": f["country"], "RevTarget": f["rev"],
            "SortingOrder": GARAGE_ORDER.index(name) if name in GARAGE_ORDER else len(GARAGE_ORDER),
        }


def price_row(name):
    f = ALL[name]
    perf = performance(f)
    base = round_to(1000 + 59000 * perf ** 1.6, 250)
    coins = [round_to(base * factor, 250) for factor in SKIN_PRICE_FACTOR]
    if f["cls"] == "starter":
        coins = list(STARTER_SKIN_COINS)
    notes = [0, 0, 0, 0]
    for skin, price in NOTE_SKINS.get(name, {}).items():
        coins[skin], notes[skin] = 0, price
    for skin in range(f["skins"], 4):
        coins[skin] = notes[skin] = 0
    row = {"Name_ID": f["label"], "ENUM_ID": name}
    row.update({f"Alt{i + 1}Cost1": coins[i] for i in range(4)})
    row.update({f"Alt{i + 1}Cost2": notes[i] for i in range(4)})
    # Rank gates only on the better vehicles (never the starters), one entry per skin, a rank more
    # for each finer skin.
    if perf >= 0.3 and f["cls"] != "starter":
        gate = round(4 + 36 * (perf - 0.3) / 0.7)
        row["LvlToUnlock"] = [gate + skin for skin in range(f["skins"])]
    return row


def style_row(name):
    base = ALL[name]["style"]
    row = {"ENUM_ID": name}
    row.update({f"Multiplier{i + 1}": round(base + SKIN_STYLE_STEP[i], 2) for i in range(4)})
    return row


# Bonuses: skill (rotations, Shock and Awe, a perfect 100%) pays most; luck and consolation least.
# (name, score, xp, multiplier): a multiplier row pays per unit of its amount.
BONUSES = [
    ("100% Bonus", 5000, 250, False),
    ("Awesome Rotation Bonus", 2500, 120, True),
    ("Clinical Strike Bonus", 1500, 60, False),
    ("Concrete Destruction Bonus", 800, 40, False),
    ("Epic Length Bonus", 2000, 90, False),
    ("Fireproof Bonus", 2000, 100, False),
    ("Full House Bonus", 750, 35, False),
    ("Happy Landing Bonus", 1500, 75, False),
    ("Hardcore Crowd Bonus", 750, 35, False),
    ("Mega Rotation Bonus", 4000, 200, True),
    ("New Car Smell Bonus", 500, 25, False),
    ("On Fire Bonus", 400, 20, False),
    ("Only Blow the Doors Off Bonus", 300, 15, True),
    ("Pity Bonus", 100, 10, False),
    ("Purist Bonus", 1200, 60, False),
    ("Rocket Man Bonus", 2000, 90, False),
    ("Shock and Awe Bonus", 600, 30, True),
    ("Style Bonus", 1000, 40, True),
    ("Tyre on Fire Destruction Bonus", 300, 15, False),
    ("Wicked Rotation Bonus", 1500, 75, True),
]


def star_rows(levels=101):
    """Row K gates level K + 1: a share of the 3K stars of the levels before, from under half to 85%."""
    for k in range(1, levels + 1):
        share = 0.45 + 0.40 * (k / 100) ** 0.8
        yield {"G2U_ID": f"level{k}", "Stars": math.floor(3 * k * share)}


def price(category, kind, product, description, coins=0, notes=0, quantity=0, rank=0, real=0.0):
    return {"G2U_ID": category, "Type": kind, "Product_ID": product, "Description": description,
            "HardCurrency": real, "Coins": coins, "Notes": notes, "Quantity": quantity, "UnlockLVL": rank}


def price_rows():
    rows = []
    for quantity, coins in [(1, 100), (3, 250), (5, 400), (10, 700)]:
        rows.append(price("boost", "nitro", "Nitro", f"boost_nitro_x{quantity}_desc", coins=coins, quantity=quantity))
    for quantity, coins in [(1, 150), (3, 400), (5, 600), (10, 1100)]:
        rows.append(price("boost", "TNT", "TNT", f"boost_tnt_x{quantity}_desc", coins=coins, quantity=quantity, rank=2))
    # "Ramp" is the starter ramp every player owns; "Ramp 3" must not be the last boost row.
    rows.append(price("boost", "ramp", "Ramp", "boost_ramp_1_desc", quantity=1))
    rows.append(price("boost", "ramp", "Ramp 2", "boost_ramp_2_desc", coins=5000, quantity=2, rank=3))
    rows.append(price("boost", "ramp", "Ramp 3", "boost_ramp_3_desc", notes=40, quantity=3, rank=8))
    rows.append(price("boost", "Ring of Fire", "Ring of Fire", "boost_ring_of_fire_desc", coins=2500, quantity=1, rank=5))
    # Arena items: the shop lists each kind in reverse table order, so item 1 is written last.
    # Quantity is the section picture, which is also what applying the item selects.
    arena = [
        ("announcer", "Arena Announcer", [(0, 0, 0), (3000, 0, 3), (8000, 0, 8), (0, 25, 12), (0, 60, 20)]),
        ("arenaBottom", "Arena Bottom", [(1000, 0, 1), (3500, 0, 5), (9000, 0, 10), (0, 30, 18)]),
        ("arenaMiddle", "Arena Middle", [(1500, 0, 2), (4500, 0, 6), (12000, 0, 11), (0, 40, 19)]),
        ("arenaTop", "Arena Top", [(2000, 0, 2), (6000, 0, 7), (15000, 0, 12), (0, 50, 20)]),
    ]
    for kind, product, items in arena:
        for number in range(len(items), 0, -1):
            coins, notes, rank = items[number - 1]
            rows.append(price("arena", kind, f"{product} {number}", f"{kind}_{number}_desc", coins, notes, number, rank))
    for product, amount, real in [("coins1000", 4000, 1.99), ("coins2500", 10000, 2.99), ("coins5000", 20000, 4.99), ("coins10000", 100000, 9.99)]:
        rows.append(price("coins", "coins", product, f"{product}_desc", quantity=amount, real=real))
    for product, amount, real in [("notes10", 50, 1.99), ("notes25", 125, 2.99), ("notes50", 250, 4.99), ("notes100", 500, 9.99)]:
        rows.append(price("notes", "notes", product, f"{product}_desc", quantity=amount, real=real))
    return rows


def avatar_rows():
    for number in range(1, 31):
        yield {"Name_ID": f"AVATAR{number}", "Skin_ID": number, "Cost1": 100, "Cost2": 0}


CASH, NOTES, CARS_KIND, SHOP = 0, 1, 2, 3
CAR_ORIGIN = {"All": 0, "IT": 1, "FR": 2, "DE": 3, "JP": 4, "US": 5, "UK": 6}
SHOP_SECTION = {"Boosts": 0, "ArenaUpgrades": 1, "CoinBundles": 2, "NoteBundles": 3}


def discount(number, kind, value, key, banner, shop=0, car=0):
    return {"Name_ID": number, "ENUM_ID": kind, "Value": value, "ShopDiscount": shop, "CarDiscount": car,
            "LocalizationKey": key, "BannerName": banner}


def discount_rows():
    # A notes boost multiplies the rank-up note reward; a cash boost adds its share to a run's coins.
    rows = [
        discount(1, CASH, 0.5, "discount_cash_boost", "banner_cash_boost"),
        discount(2, NOTES, 2.0, "discount_notes_boost", "banner_notes_boost"),
        discount(3, CARS_KIND, 0.25, "discount_cars_all", "banner_cars_all", car=CAR_ORIGIN["All"]),
    ]
    for number, origin in enumerate(["IT", "FR", "DE", "JP", "US", "UK"], start=4):
        rows.append(discount(number, CARS_KIND, 0.3, f"discount_cars_{origin.lower()}", f"banner_cars_{origin.lower()}", car=CAR_ORIGIN[origin]))
    for number, (section, value) in enumerate([("Boosts", 0.25), ("ArenaUpgrades", 0.2), ("CoinBundles", 0.2), ("NoteBundles", 0.2)], start=10):
        rows.append(discount(number, SHOP, value, f"discount_shop_{section.lower()}", f"banner_shop_{section.lower()}", shop=SHOP_SECTION[section]))
    return rows


def seconds(text):
    return int(datetime.fromisoformat(text).replace(tzinfo=timezone.utc).timestamp())


# Universal time. Three past sales, the holiday sale running over the turn of the year, then the spring.
BANNERS = [
    (1, "2026-10-30T00:00", "2026-11-02T00:00"),
    (8, "2026-11-26T00:00", "2026-11-30T00:00"),
    (10, "2026-12-04T00:00", "2026-12-07T00:00"),
    (3, "2026-12-18T00:00", "2027-01-08T00:00"),
    (2, "2027-01-29T00:00", "2027-02-01T00:00"),
    (4, "2027-02-12T00:00", "2027-02-15T00:00"),
    (11, "2027-03-12T00:00", "2027-03-16T00:00"),
    (7, "2027-04-02T00:00", "2027-04-06T00:00"),
    (12, "2027-05-07T00:00", "2027-05-10T00:00"),
    (13, "2027-06-04T00:00", "2027-06-07T00:00"),
]


def banner_rows():
    for number, start, end in BANNERS:
        yield {"BannerID": number, "StartDate": seconds(start), "EndDate": seconds(end)}


def write_rows(resource_path, rows):
    text = "[\n" + ",\n".join(json.dumps(row, ensure_ascii=False) for row in rows) + "\n]\n"
    write(resource_path + ".json", text)


def write(relative, text):
    path = os.path.join(RESOURCES, relative)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as out:
        out.write(text)


def main():
    write_rows("Spreadsheets/VehicleData/VehicleData", vehicle_rows())
    write_rows("Spreadsheets/VariantCosts/VariantCosts", (price_row(name) for name in VEHICLES))
    write_rows("Spreadsheets/StyleRating/StyleRating", (style_row(name) for name in VEHICLES))
    write_rows("Spreadsheets/BonusScores/BonusScores",
               ({"DisplayText": name, "Score": score, "XP": xp, "Amount": 0, "Multiplier": multiplier}
                for name, score, xp, multiplier in BONUSES))
    write_rows("Spreadsheets/StarUnlocks/StarUnlocks", star_rows())
    write_rows("Spreadsheets/Prices/Prices", price_rows())
    write_rows("Spreadsheets/AvatarPrices/AvatarPrices", avatar_rows())
    write_rows("Spreadsheets/DiscountData/DiscountData", discount_rows())
    write("Spreadsheets/PurchaseData/PurchaseData.json", "[]\n")
    write_rows("Spreadsheets/BannerTimeData/BannerTimeData", banner_rows())
    # The level-targets file as the level editor writes it: compact, one object. The first levels,
    # whose stacks are small, are more forgiving; the rest have the usual one-, two- and three-star triple.
    first_levels = [[50, 70, 90], [55, 75, 90], [60, 75, 95], [65, 80, 100], [70, 80, 100]]
    rows = first_levels + [[70, 80, 100]] * (101 - len(first_levels))
    targets = {"Storage": [{"TargetStorage": row} for row in rows]}
    write("GameData/levelTargets.txt", json.dumps(targets, separators=(",", ":")))


if __name__ == "__main__":
    main()
