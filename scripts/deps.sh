#!/usr/bin/env bash
# Installs the system packages the game needs, on Debian; elsewhere names what is missing.
# Usage: scripts/deps.sh play|test
set -euo pipefail
need=(fonts-noto-cjk)
[ "${1:-play}" = test ] && need+=(xvfb xdotool imagemagick)

have() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q 'install ok installed'; }

if command -v dpkg-query >/dev/null 2>&1 && command -v apt-get >/dev/null 2>&1; then
  missing=()
  for p in "${need[@]}"; do have "$p" || missing+=("$p"); done
  if [ ${#missing[@]} -gt 0 ]; then
    echo "Installing system packages: ${missing[*]}" >&2
    sudo_cmd=()
    [ "$(id -u)" -ne 0 ] && sudo_cmd=(sudo)
    "${sudo_cmd[@]}" apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
  fi
else
  command -v fc-list >/dev/null 2>&1 && ! fc-list | grep -qi 'cjk' && \
    echo "Missing: a CJK font (Noto Sans CJK); Korean and Japanese text will not show." >&2
  if [ "${1:-play}" = test ]; then
    command -v Xvfb >/dev/null 2>&1 || echo "Missing: Xvfb (needed for the window tests)" >&2
    command -v xdotool >/dev/null 2>&1 || echo "Missing: xdotool (needed for the window tests)" >&2
    command -v import >/dev/null 2>&1 || echo "Missing: ImageMagick's import (needed for the window tests)" >&2
  fi
fi
command -v dotnet >/dev/null 2>&1 || { echo "Missing: the .NET 10 SDK (dotnet)" >&2; exit 1; }
