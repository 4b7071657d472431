#!/usr/bin/env bash
# Regenerates content/fonts/RingroadSans.ttf (and OFL.txt) from Debian's fonts-noto-cjk.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

need=()
dpkg-query -W -f='${Status}' fonts-noto-cjk 2>/dev/null | grep -q 'install ok installed' || need+=(fonts-noto-cjk)
dpkg-query -W -f='${Status}' python3-fonttools 2>/dev/null | grep -q 'install ok installed' || need+=(python3-fonttools)
if [ ${#need[@]} -gt 0 ]; then
    if [ "$(id -u)" -ne 0 ]; then
        echo "make-font: install ${need[*]} (apt-get, as root) first" >&2
        exit 1
    fi
    export DEBIAN_FRONTEND=noninteractive
    apt-get install -y -q "${need[@]}" || { apt-get update -q && apt-get install -y -q "${need[@]}"; }
fi

# Debian's own interpreter: the fontTools module lives in its dist-packages, not in a pyenv.
exec /usr/bin/python3 "$here/make_font.py"
