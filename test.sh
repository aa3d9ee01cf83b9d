#!/usr/bin/env bash
# Runs the whole test suite on a Debian or Ubuntu machine: installs the system packages it lacks
# (when it can: as root, or with sudo), then runs every test project under a virtual X display.
# Extra arguments go to `dotnet test` (for example `-- --filter-class "*HostileMachineTests"`).
set -euo pipefail
cd "$(dirname "$0")"

# The window (X11, OpenGL in software), sound (ALSA, PulseAudio), the virtual display, X input
# and screen grabs for the end-to-end tests, sox to measure recorded sound, strace to see that saves
# reach the disk; pulseaudio is a sound server a test kills; wine64 runs the Windows build; desktop-file-utils and appstream check the Linux
# menu entry and metainfo; libxfixes3 lets a test read the pointer picture; clang and zlib1g-dev
# link the build compiled ahead of time.
packages=(xvfb xauth xdotool imagemagick libgl1-mesa-dri libglx-mesa0 libegl1 libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxfixes3 libasound2 libpulse0 pulseaudio sox strace wine64 desktop-file-utils appstream clang zlib1g-dev)
missing=()
if command -v dpkg >/dev/null 2>&1; then
  for p in "${packages[@]}"; do
    dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
  done
fi
if [ "${#missing[@]}" -gt 0 ]; then
  if [ "$(id -u)" -eq 0 ]; then sudo=(); elif command -v sudo >/dev/null 2>&1; then sudo=(sudo); else sudo=(none); fi
  if [ "${sudo[0]-}" = none ]; then
    echo "test.sh: missing packages ${missing[*]}; install them as root (apt-get install ${missing[*]})" >&2
  else
    export DEBIAN_FRONTEND=noninteractive
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "test.sh: the .NET 10 SDK is needed (https://dot.net)" >&2
  exit 1
fi
dotnet restore PeekabooPairs.sln
if command -v xvfb-run >/dev/null 2>&1; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet test --solution PeekabooPairs.sln "$@"
fi
echo "test.sh: xvfb-run is missing: the tests that open windows will be skipped or fail" >&2
exec dotnet test --solution PeekabooPairs.sln "$@"
