#!/usr/bin/env python3
"""Rebuilds assets/fonts, cutting the two Chinese fonts down to the characters of the word tables.

Run it after adding Chinese words. It needs npm and fontTools; the full fonts are kept in the user's cache folder.
"""

import io
import os
import subprocess
import tarfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parent.parent / "assets"
FONTS = ASSETS / "fonts"
CACHE = Path(os.environ.get("XDG_CACHE_HOME", Path.home() / ".cache")) / "plumtail-fonts"
WEIGHTS = {"SemiBold": 600, "Bold": 700, "ExtraBold": 800}

# Family, package, version, styles, and whether it is cut down.
FAMILIES = [
    ("Baloo2", "baloo-2", "0.4.2", ["SemiBold", "ExtraBold"], False),
    ("NotoSansSC", "noto-sans-sc", "0.4.3", ["Bold"], True),
    ("NotoSansTC", "noto-sans-tc", "0.4.3", ["Bold"], True),
]


def open_package(name, version):
    archive = CACHE / f"expo-google-fonts-{name}-{version}.tgz"
    if not archive.exists():
        CACHE.mkdir(parents=True, exist_ok=True)
        subprocess.run(["npm", "pack", "--silent", f"@expo-google-fonts/{name}@{version}"], cwd=CACHE, check=True)
    return tarfile.open(archive)


def cut_down(data, characters):
    # The old timestamp is kept, so that the same words give the same file.
    font = TTFont(io.BytesIO(data), recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(layout_features=[], name_IDs=["*"], notdef_outline=True))
    cutter.populate(text=characters)
    cutter.subset(font)
    result = io.BytesIO()
    font.save(result)
    return result.getvalue()


def main():
    characters = "".join(table.read_text(encoding="utf-8") for table in (ASSETS / "tables").glob("WL*.csv"))
    FONTS.mkdir(exist_ok=True)
    for family, name, version, styles, is_cut in FAMILIES:
        with open_package(name, version) as package:
            (FONTS / f"{family}-OFL.txt").write_bytes(package.extractfile("package/LICENSE_FONT").read())
            for style in styles:
                weight = f"{WEIGHTS[style]}{style}"
                data = package.extractfile(f"package/{weight}/{family}_{weight}.ttf").read()
                target = FONTS / f"{family}-{style}.ttf"
                target.write_bytes(cut_down(data, characters) if is_cut else data)
                print(f"{target.name}: {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
