#!/usr/bin/env bash
# Cuts the Chinese font down to the non-ASCII characters in the sources and the levels, common punctuation, and the 6,763
# characters of the GB 2312 set, so that a name typed in Chinese shows too.
# Usage: cut_font.sh FULL_FONT
# FULL_FONT is 700Bold/NotoSansSC_700Bold.ttf of the npm package @expo-google-fonts/noto-sans-sc.
# Needs fontTools (Debian: python3-fonttools); PYTHON names an interpreter that has it.
set -euo pipefail
export LC_ALL=C.UTF-8

if [[ $# -ne 1 || ! -f $1 ]]; then
  echo "usage: $0 path/to/NotoSansSC_700Bold.ttf" >&2
  exit 2
fi

root=$(cd "$(dirname "$0")/../.." && pwd)
output=$root/assets/fonts/NotoSansSC-Bold.ttf
punctuation='，。！？：；、（）《》【】「」“”‘’…—·～％＋－×'
characters=$(
  find "$root/src" "$root/assets/levels" \( -name bin -o -name obj \) -prune -o \
    \( -name '*.cs' -o -name '*.json' \) -exec cat {} + |
    grep -oP '[^\x00-\x7F]' | sort -u | tr -d '\n'
)

python=${PYTHON:-python3}
# The set's rows of characters, from 0xB0A1 on, each read as GB 2312 bytes.
common=$("$python" -c '
import sys
for high in range(0xB0, 0xF8):
    for low in range(0xA1, 0xFF):
        try:
            sys.stdout.write(bytes([high, low]).decode("gb2312"))
        except UnicodeDecodeError:
            pass
')

"$python" -m fontTools.subset "$1" --text="$characters$punctuation$common" --name-IDs='*' --output-file="$output"
echo "Kept ${#characters} characters of the game, the punctuation and ${#common} common ones in $output"
