#!/usr/bin/env python3
"""Writes the table by which the server tells names that look alike: src/Tolvane.LocalServer/Profile/skeletons.txt.

It reads Unicode's confusables data as Debian's package python3-confusable-homoglyphs ships it:

    apt-get install -y python3-confusable-homoglyphs
    python3 tools/skeletons/make_table.py "$(dpkg -L python3-confusable-homoglyphs | grep 'confusables\.json$')"

The argument may be left out where the Python that runs the script is the one that the package installs into.

That file lists, for each character, the characters it may be taken for, in both directions; the table keeps one line per
character, with the text that all of its look-alikes stand for, in both cases: capital "I" stands for "l", as does "1", and
Cyrillic "З" for "3". Names are compared decomposed, as typed and with their case folded (the server folds what a small letter
stands for too), so only characters that are already decomposed are kept. A small letter of another script whose capital looks
like a Latin capital stands for that small Latin letter, unless it looks like a Latin letter or digit of its own: Cyrillic "н"
is "h", though the data takes "н" for the small capital "ʜ" alone.
Each line is a code point and then the code points it stands for, in hexadecimal, with spaces between.
"""

import json
import os
import sys
import unicodedata

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Tolvane.LocalServer", "Profile", "skeletons.txt")

# The data wraps right-to-left letters in marks that only help a reader of the file.
LRM = "\u200e"

# Letters that the data takes for others, but that a reader of our languages tells apart in any face: Thai's do dek,
# to tao and so so, which it would make kho khwai and cho chang ("ดา" and "ตา" are both names).
KEPT_APART = {"\u0e14", "\u0e15", "\u0e0b"}


def is_conjoining_jamo(char):
    """Korean syllables decompose into these; keyed one by one, "각가" would meet "가까"."""
    code = ord(char)
    return 0x1100 <= code <= 0x11FF or 0xA960 <= code <= 0xA97F or 0xD7B0 <= code <= 0xD7FF


def normal(text):
    return unicodedata.normalize("NFD", text)


def folded(text):
    return unicodedata.normalize("NFD", text.casefold())


def main():
    if len(sys.argv) > 1:
        source = sys.argv[1]
    else:
        try:
            import confusable_homoglyphs
        except ImportError:
            sys.exit("Name the package's confusables.json, as the top of this script shows.")
        source = os.path.join(os.path.dirname(confusable_homoglyphs.__file__), "confusables.json")
    with open(source, encoding="utf-8") as file:
        data = json.load(file)

    parent = {}
    degree = {}

    def find(node):
        while parent.setdefault(node, node) != node:
            parent[node] = parent[parent[node]]
            node = parent[node]
        return node

    for key, entries in data.items():
        key = key.replace(LRM, "")
        for entry in entries:
            other = entry["c"].replace(LRM, "")
            degree[key] = degree.get(key, 0) + 1
            degree[other] = degree.get(other, 0) + 1
            parent[find(key)] = find(other)

    groups = {}
    for node in parent:
        groups.setdefault(find(node), []).append(node)

    # Each group of look-alikes has one prototype that all the others map to: the one text of several characters, or
    # else the character the most others point at, or else the lowest.
    prototype = {}
    for members in groups.values():
        longer = [node for node in members if len(node) > 1]
        chosen = min(longer, key=lambda node: (len(node), node)) if longer else \
            min(members, key=lambda node: (-degree.get(node, 0), node))
        for node in members:
            if len(node) == 1:
                prototype[node] = chosen

    def skeleton(text):
        return "".join(prototype.get(char, char) for char in normal(text))

    def latin_capital(char):
        """The Latin capital that the capital of this small letter of another script looks like, if it has one."""
        capital = char.upper()
        if capital == char or capital not in parent or unicodedata.name(capital, "").startswith("LATIN"):
            return None
        latin = [node for node in groups[find(capital)] if len(node) == 1 and "A" <= node <= "Z"]
        return latin[0] if len(latin) == 1 else None

    def is_latin(text):
        return text.isascii() and text.isalnum()

    table = {}
    for char in sorted(prototype):
        if normal(char) != char or char in KEPT_APART or is_conjoining_jamo(char):
            continue
        target = skeleton(char)
        if not is_latin(folded(target)) and latin_capital(char):
            target = skeleton(latin_capital(char).lower())
        # Settle, so that a prototype's own letters stand for themselves too.
        for _ in range(4):
            again = normal(skeleton(target))
            if again == target:
                break
            target = again
        target = normal(target)
        if target != char:
            table[char] = target

    with open(OUT, "w", encoding="ascii", newline="\n") as file:
        for char, target in table.items():
            file.write(" ".join(f"{ord(c):04X}" for c in char + target) + "\n")
    print(f"{len(table)} lines, {os.path.getsize(OUT)} bytes, from Unicode {unicodedata.unidata_version}: {OUT}")


if __name__ == "__main__":
    main()
