#!/usr/bin/python3
"""Builds content/fonts/RingroadSans.ttf from Debian's Noto Sans CJK SC.

raylib cannot open .ttc collections, and the whole face holds 65535 glyphs, so the SC face
is pulled out, cut down to the fixed ranges plus every character the text tables
use, and its CFF outlines are turned into quadratic glyf ones so stb_truetype
reads it as a plain TrueType file.
"""

import glob
import json
import os
import sys
import unicodedata

from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.ttCollection import TTCollection

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
SOURCE_FACE = "Noto Sans CJK SC"
LICENSE_SOURCE = "/usr/share/doc/fonts-noto-cjk/copyright"
OUT_FONT = os.path.join(ROOT, "content", "fonts", "RingroadSans.ttf")
OUT_LICENSE = os.path.join(ROOT, "content", "fonts", "OFL.txt")
LANG_GLOB = os.path.join(ROOT, "content", "lang", "*.json")
EXTRA_CHARS = os.path.join(ROOT, "tools", "font-extra-chars.txt")

FAMILY = "Ringroad Sans"
STYLE = "Regular"
PS_NAME = "RingroadSans-Regular"

RANGES = [
    (0x0020, 0x007E),  # ASCII
    (0x00A0, 0x00FF),  # Latin-1 Supplement
    (0x0100, 0x017F),  # Latin Extended-A
    (0x0180, 0x024F),  # Latin Extended-B
    (0x1E00, 0x1EFF),  # Latin Extended Additional (Vietnamese)
    (0x0400, 0x04FF),  # Cyrillic
    (0x2000, 0x206F),  # General Punctuation
]

# Symbols the UI draws outside the ranges above.
SYMBOLS = "…→←↑↓★☆∞¥€×✓♥▶◀−±≤≥≈≠°™№"

# The SC face draws these full-width, as Chinese typesetting wants; in Latin and
# Cyrillic text, most of the game's languages, that leaves gaps ("l’ île"), so the
# face's proportional forms are used instead.
PROPORTIONAL = "‘’“”…·•"

# Typographic spaces the face lacks (French puts U+202F before "!?:;") share the
# space glyph, so they never hit raylib's '?' fallback. raylib still gives every
# blank glyph except U+0020 a zero advance, so the renderer should draw them as U+0020.
SPACES = [*range(0x2000, 0x200B), 0x202F, 0x205F]

# Quadratic approximation error in font units (1000 per em): invisible at game sizes.
MAX_ERR = 1.0


def text_table_strings():
    def walk(node):
        if isinstance(node, str):
            yield node
        elif isinstance(node, dict):
            for value in node.values():
                yield from walk(value)
        elif isinstance(node, list):
            for value in node:
                yield from walk(value)

    for path in sorted(glob.glob(LANG_GLOB)):
        with open(path, encoding="utf-8-sig") as f:
            yield from walk(json.load(f))
    if os.path.exists(EXTRA_CHARS):
        with open(EXTRA_CHARS, encoding="utf-8-sig") as f:
            for line in f:
                if not line.startswith("#"):
                    yield line


def wanted_codepoints():
    fixed = set()
    for lo, hi in RANGES:
        fixed.update(range(lo, hi + 1))
    fixed.update(ord(c) for c in SYMBOLS)
    table = set()
    for s in text_table_strings():
        # Text may arrive decomposed; the game draws precomposed letters.
        for c in s + unicodedata.normalize("NFC", s):
            if unicodedata.category(c) not in ("Cc", "Cs"):
                table.add(ord(c))
    return fixed, table


def load_faces():
    collection = TTCollection(SOURCE)
    for face in collection.fonts:
        if face["name"].getDebugName(4) == SOURCE_FACE:
            return face, collection.fonts
    sys.exit(f"{SOURCE_FACE} not found in {SOURCE}")


def single_substitutions(font, feature):
    gsub = font["GSUB"].table
    mapping = {}
    for record in gsub.FeatureList.FeatureRecord:
        if record.FeatureTag != feature:
            continue
        for index in record.Feature.LookupListIndex:
            lookup = gsub.LookupList.Lookup[index]
            for table in lookup.SubTable:
                if lookup.LookupType == 7:
                    table = table.ExtSubTable
                mapping.update(getattr(table, "mapping", None) or {})
    return mapping


def prefer_proportional(face, faces):
    """Points PROPORTIONAL at the face's 'pwid' form, else at a narrower glyph another
    face of the collection maps (the faces share one set of outlines)."""
    cmap = face.getBestCmap()
    advance = face["hmtx"]
    pwid = single_substitutions(face, "pwid")
    chosen = {}
    for c in map(ord, PROPORTIONAL):
        glyph = cmap.get(c)
        if glyph is None:
            continue
        if glyph in pwid:
            chosen[c] = pwid[glyph]
            continue
        for other in faces:
            alt = other.getBestCmap().get(c)
            if alt is not None and advance[alt][0] < advance[glyph][0]:
                chosen[c] = alt
                break
    order = set(face.getGlyphOrder())
    for table in face["cmap"].tables:
        for c, glyph in chosen.items():
            if c in table.cmap and glyph in order:
                table.cmap[c] = glyph


def alias_spaces(face):
    for table in face["cmap"].tables:
        if 0x20 not in table.cmap:
            continue
        for c in SPACES:
            table.cmap.setdefault(c, table.cmap[0x20])


def cut(font, codepoints):
    options = subset.Options()
    options.layout_features = []
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "JSTF", "VORG", "vhea", "vmtx", "DSIG"]
    options.hinting = False
    options.desubroutinize = True
    options.notdef_outline = True
    options.glyph_names = False
    options.name_IDs = ["*"]
    options.name_languages = [0x0409]
    options.name_legacy = False
    options.recalc_timestamp = False
    options.canonical_order = True
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=codepoints)
    subsetter.subset(font)


def to_truetype(font):
    order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = {}
    for name in order:
        pen = TTGlyphPen(glyph_set)
        glyph_set[name].draw(Cu2QuPen(pen, MAX_ERR, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    font["glyf"] = glyf
    del font["CFF "]
    glyf.compile(font)

    # TrueType expects each left side bearing to equal the glyph's xMin.
    hmtx = font["hmtx"]
    for name, glyph in glyf.glyphs.items():
        if hasattr(glyph, "xMin"):
            hmtx[name] = (hmtx[name][0], glyph.xMin)

    maxp = newTable("maxp")
    maxp.tableVersion = 0x00010000
    maxp.maxZones = 1
    maxp.maxTwilightPoints = 0
    maxp.maxStorage = 0
    maxp.maxFunctionDefs = 0
    maxp.maxInstructionDefs = 0
    maxp.maxStackElements = 0
    maxp.maxSizeOfInstructions = 0
    maxp.maxComponentElements = 0
    font["maxp"] = maxp

    post = font["post"]
    post.formatType = 3.0
    post.extraNames = []
    post.mapping = {}
    font["head"].glyphDataFormat = 0
    # Variation sequences mean nothing to stb_truetype.
    font["cmap"].tables = [t for t in font["cmap"].tables if t.format != 14]
    font.sfntVersion = "\x00\x01\x00\x00"


def rename(font):
    # A modified font should not go by the original's name.
    name = font["name"]
    version = font["head"].fontRevision
    for name_id in (1, 2, 3, 4, 5, 6, 16, 17):
        name.removeNames(nameID=name_id)
    labels = {
        1: FAMILY,
        2: STYLE,
        3: f"{version:.3f};{PS_NAME};subset",
        4: f"{FAMILY} {STYLE}",
        5: f"Version {version:.3f}; subset of {SOURCE_FACE} for Ringroad",
        6: PS_NAME,
    }
    for name_id, text in labels.items():
        name.setName(text, name_id, 3, 1, 0x0409)
    name.names.sort(key=lambda r: (r.platformID, r.platEncID, r.langID, r.nameID))


def write_license(font):
    with open(LICENSE_SOURCE, encoding="utf-8") as f:
        lines = f.read().splitlines()
    # The stanza holding the text, not the "Files: *" line that names it.
    start = next(i for i, line in enumerate(lines) if line == "License: SIL-1.1" and lines[i + 1].startswith(" ")) + 1
    body = []
    for line in lines[start:]:
        if not line.startswith(" "):
            break
        text = line[1:]
        body.append("" if text == "." else text)
    stanza = lines.index("Files: *")
    debian_copyright = lines[stanza + 1].removeprefix("Copyright:").strip()
    copyright_line = font["name"].getDebugName(0)
    trademark = font["name"].getDebugName(7)
    header = [
        f"{FAMILY} is a subset of {SOURCE_FACE} (Debian package fonts-noto-cjk),",
        "cut down to the characters Ringroad draws and converted to TrueType outlines.",
        "",
        copyright_line,
        f"Copyright {debian_copyright} (as recorded in the Debian package's copyright file)",
    ]
    if trademark:
        header.append(trademark)
    header += [
        "",
        "This Font Software is licensed under the SIL Open Font License, Version 1.1.",
        "This license is copied below, and is also available with a FAQ at:",
        "https://openfontlicense.org",
        "",
    ]
    with open(OUT_LICENSE, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(header + body).rstrip() + "\n")


def describe(codepoints):
    runs = []
    for c in sorted(codepoints):
        if runs and runs[-1][1] == c - 1:
            runs[-1][1] = c
        else:
            runs.append([c, c])
    return " ".join(f"U+{a:04X}" if a == b else f"U+{a:04X}-{b:04X}" for a, b in runs)


def main():
    fixed, table = wanted_codepoints()
    font, faces = load_faces()
    prefer_proportional(font, faces)
    alias_spaces(font)
    present = set(font.getBestCmap())
    missing_table = sorted(c for c in table if c not in present)

    cut(font, sorted(fixed | table))
    to_truetype(font)
    rename(font)

    # Keep the source's timestamp so the same inputs give the same bytes.
    font.recalcTimestamp = False
    os.makedirs(os.path.dirname(OUT_FONT), exist_ok=True)
    font.save(OUT_FONT, reorderTables=True)
    write_license(font)

    saved = TTFont(OUT_FONT)
    cmap = saved.getBestCmap()
    print(f"wrote {os.path.relpath(OUT_FONT, ROOT)}")
    print(f"  glyphs: {saved['maxp'].numGlyphs} (including .notdef), codepoints: {len(cmap)}")
    print(f"  size: {os.path.getsize(OUT_FONT)} bytes")
    print(f"  text-table characters: {len(table)}")
    if missing_table:
        print(f"  WARNING: the face has no glyph for these text-table characters: {describe(missing_table)}")
        for c in missing_table:
            print(f"    U+{c:04X} {chr(c)} {unicodedata.name(chr(c), '?')}")


if __name__ == "__main__":
    main()
