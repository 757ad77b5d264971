#!/usr/bin/env bash
# Cuts the Chinese font down to the non-ASCII characters in the sources and the levels, plus common punctuation.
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

"${PYTHON:-python3}" -m fontTools.subset "$1" --text="$characters$punctuation" --name-IDs='*' --output-file="$output"
echo "Kept ${#characters} characters and the punctuation in $output"
