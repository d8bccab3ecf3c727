#!/usr/bin/env python3
"""Writes THIRD-PARTY-NOTICES for a published build from the packages it actually ships.

The shipped packages are the libraries the build's .deps.json names (NuGet packages and the .NET
runtime pack). Each one's licence is read from its .nuspec in the NuGet package folder that the
restore used: a licence file is copied whole; a licence expression is given with the standard text
kept beside this script. Licence and notice files lying in a package's folder are copied too (the
runtime pack's own third-party notices among them). A package whose licence cannot be found stops
the build, so nothing is shipped without its terms.
"""
import argparse
import json
import os
import re
import sys
import xml.etree.ElementTree as ET

HERE = os.path.dirname(os.path.abspath(__file__))
RULE = "=" * 78
THIN = "-" * 78
NOTICE_FILE = re.compile(r"^(licen[cs]e|notice|third-party-notices)(\.(txt|md))?$", re.IGNORECASE)


def shipped(deps_path):
    """(id, version) of every package and runtime pack in the build, sorted by id."""
    with open(deps_path, encoding="utf-8") as f:
        libraries = json.load(f)["libraries"]
    found = []
    for key, library in libraries.items():
        if library.get("type") not in ("package", "runtimepack"):
            continue
        name, version = key.split("/", 1)
        found.append((name.removeprefix("runtimepack."), version))
    return sorted(found, key=lambda p: p[0].lower())


def package_folders(assets_path):
    with open(assets_path, encoding="utf-8") as f:
        return list(json.load(f)["packageFolders"].keys())


def locate(folders, name, version):
    for root in folders:
        folder = os.path.join(root, name.lower(), version.lower())
        if os.path.isdir(folder):
            return folder
    sys.exit(f"notices: package {name} {version} is not in {', '.join(folders)}")


def nuspec_facts(folder):
    spec = next((f for f in os.listdir(folder) if f.endswith(".nuspec")), None)
    if spec is None:
        sys.exit(f"notices: no .nuspec in {folder}")
    metadata = next(e for e in ET.parse(os.path.join(folder, spec)).getroot() if e.tag.endswith("metadata"))
    facts = {e.tag.split("}")[-1]: e for e in metadata}
    text = lambda tag: (facts[tag].text or "").strip() if tag in facts else ""
    licence = facts.get("license")
    return {
        "copyright": text("copyright"),
        "authors": text("authors"),
        "project": text("projectUrl"),
        "licence_type": licence.get("type") if licence is not None else "",
        "licence": (licence.text or "").strip() if licence is not None else "",
    }


def read(path):
    with open(path, encoding="utf-8", errors="replace") as f:
        return f.read().strip()


def section(name, version, folder, given):
    """The package's notice; a standard licence text already given for an earlier package is referred to, not repeated."""
    facts = nuspec_facts(folder)
    texts = []
    if facts["licence_type"] == "file":
        texts.append(read(os.path.join(folder, facts["licence"])))
    elif facts["licence_type"] == "expression":
        for spdx in re.findall(r"[A-Za-z0-9.\-]+", facts["licence"]):
            if spdx in ("AND", "OR", "WITH"):
                continue
            standard = os.path.join(HERE, "licenses", spdx + ".txt")
            if not os.path.exists(standard):
                sys.exit(f"notices: no text for licence {spdx} of {name}; add tools/package/licenses/{spdx}.txt")
            if spdx in given:
                texts.append(f"The {spdx} licence's text is given above, under {given[spdx]}.")
            else:
                given[spdx] = name
                texts.append(read(standard))
    extra = sorted(f for f in os.listdir(folder) if NOTICE_FILE.match(f) and f != facts["licence"])
    texts += [read(os.path.join(folder, f)) for f in extra]
    if not texts:
        sys.exit(f"notices: {name} {version} names no licence")
    licence = facts["licence"] if facts["licence_type"] == "expression" else "as given below"
    head = [f"{name} {version}", f"licence: {licence}"]
    if facts["copyright"]:
        head.append(f"copyright: {facts['copyright']}")
    elif facts["authors"]:
        head.append(f"authors: {facts['authors']}")
    if facts["project"]:
        head.append(f"project: {facts['project']}")
    return "\n".join([RULE, *head, THIN, *("\n\n".join(texts).splitlines())])


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--deps", required=True, help="the published build's .deps.json")
    parser.add_argument("--assets", required=True, help="the restore's project.assets.json (for the package folders)")
    parser.add_argument("--title", required=True, help="the product line at the top")
    parser.add_argument("--extra", action="append", default=[], metavar="NAME=FILE", help="a shipped component outside NuGet and its licence file")
    args = parser.parse_args()

    folders = package_folders(args.assets)
    parts = [f"{args.title}\n\nThis program ships the third-party components below, each under its own licence."]
    given = {}
    for name, version in shipped(args.deps):
        parts.append(section(name, version, locate(folders, name, version), given))
    for extra in args.extra:
        name, path = extra.split("=", 1)
        parts.append("\n".join([RULE, name, THIN, read(path)]))
    sys.stdout.write("\n\n".join(parts) + "\n")


if __name__ == "__main__":
    main()
