#!/usr/bin/env python3
"""Folds translations into the game's text tables and reports what each language lacks.

    fold.py [--check] [FILE.json ...]

Each FILE is one language's translations, named after the language as the tables spell it
(Spanish.json) and holding {"term": "text", ...}. Every table under
content/Resources/Localization is rewritten in one layout: a term per block, its languages
in the game's order, comments and blank lines where they were. A term no table has is an
error (nothing is written), so a typo cannot add a text the game never shows.
With --check nothing is written; the missing texts per language are listed and the exit
status is 1 when any language lacks a term.
"""
import glob, json, os, sys

LANGUAGES = ["English", "French", "German", "Spanish", "Italian", "Portuguese", "Arabic", "Russian",
             "Indonesian", "Turkish", "Czech", "Dutch", "Ukrainian", "Polish"]
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
TABLES = os.path.join(ROOT, "content", "Resources", "Localization")


def parse(text):
    """The table as a list of items: ("comment", line), ("blank",), ("term", name, {lang: text})."""
    dec = json.JSONDecoder()
    items, head, i = [], [], 0
    while text[i] != "{":
        end = text.index("\n", i) + 1
        line = text[i:end].strip()
        if line: head.append(line)
        i = end
    i += 1
    while True:
        start = i
        while text[i] in " \t\r\n,":
            i += 1
        if text[start:i].count("\n") > 1 and items: items.append(("blank",))
        if text.startswith("//", i):
            end = text.index("\n", i)
            items.append(("comment", text[i:end].strip()))
            i = end
        elif text[i] == '"':
            name, i = dec.raw_decode(text, i)
            while text[i] in " \t:": i += 1
            value, i = dec.raw_decode(text, i)
            items.append(("term", name, value))
        elif text[i] == "}":
            return head, items
        else:
            raise ValueError(f"unexpected {text[i:i+20]!r}")


def render(head, items):
    out = [*head, "{"]
    terms = [k for k, it in enumerate(items) if it[0] == "term"]
    for k, it in enumerate(items):
        if it[0] == "blank": out.append("")
        elif it[0] == "comment": out.append("  " + it[1])
        else:
            _, name, texts = it
            order = [l for l in LANGUAGES if l in texts] + sorted(l for l in texts if l not in LANGUAGES)
            out.append(f"  {json.dumps(name, ensure_ascii=False)}: {{")
            out += [f"    {json.dumps(l)}: {json.dumps(texts[l], ensure_ascii=False)}," for l in order]
            out[-1] = out[-1][:-1]
            out.append("  }," if k != terms[-1] else "  }")
    out.append("}")
    return "\n".join(out) + "\n"


def main(args):
    check = "--check" in args
    files = [a for a in args if a != "--check"]
    tables = {p: parse(open(p, encoding="utf-8").read()) for p in sorted(glob.glob(os.path.join(TABLES, "*.json")))}
    where = {it[1]: it[2] for _, items in tables.values() for it in items if it[0] == "term"}
    unknown = []
    for f in files:
        language = os.path.splitext(os.path.basename(f))[0]
        if language not in LANGUAGES: sys.exit(f"{f}: '{language}' is not one of the game's languages")
        for term, text in json.load(open(f, encoding="utf-8")).items():
            if term not in where: unknown.append(f"{f}: no table has the term {term!r}")
            elif not isinstance(text, str) or not text.strip(): unknown.append(f"{f}: {term!r} has no text")
            else: where[term][language] = text
    if unknown: sys.exit("\n".join(unknown))
    missing = {l: [t for t, texts in where.items() if l not in texts] for l in LANGUAGES}
    for l, terms in missing.items():
        if terms: print(f"{l}: {len(terms)} terms missing" + (": " + ", ".join(terms[:8]) + (" ..." if len(terms) > 8 else "") if check else ""))
    if check: return 1 if any(missing.values()) else 0
    for p, (head, items) in tables.items():
        open(p, "w", encoding="utf-8").write(render(head, items))
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
