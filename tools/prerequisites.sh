# shellcheck shell=bash
# Sourced by play.sh and test.sh: finds out which system packages are missing and installs them.

missing=()

has_library() { # start of the file name
  PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null
}

need_library() { # start of the file name, package
  has_library "$1" || missing+=("$2")
}

need_program() { # program, package
  command -v "$1" >/dev/null || missing+=("$2")
}

need_font() { # fontconfig pattern, package
  [[ -n "$(fc-list "$1" 2>/dev/null)" ]] || missing+=("$2")
}

# The library's own package has its version in its name. This one is called the same in every release, and brings it.
need_culture_data() {
  need_library libicuuc.so libicu-dev
}

need_libraries() {
  need_library libssl.so libssl3
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXi.so.6 libxi6
  need_library libXrandr.so.2 libxrandr2
  need_library libfontconfig.so.1 libfontconfig1
  need_program fc-list fontconfig
}

need_for_playing() {
  need_libraries
  need_font :lang=zh-cn fonts-lxgw-wenkai
  # The game does without culture data, but the SDK that builds it has to be told to.
  [[ -n "${DOTNET_SYSTEM_GLOBALIZATION_INVARIANT:-}" ]] || need_culture_data
}

need_for_testing() {
  need_libraries
  # Whether each text fits its box is measured in this font.
  need_font "LXGW WenKai" fonts-lxgw-wenkai
  need_culture_data
  need_program Xvfb xvfb
  need_program xdotool xdotool
}

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

install_missing() {
  command -v apt-get >/dev/null || return 1
  ((EUID == 0)) || command -v sudo >/dev/null || return 1

  echo "Installing missing packages: ${missing[*]}"
  # One broken package source fails the update, though the others may have all that is needed.
  as_root apt-get update -qq || true
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# prepare playing|testing. Goes on without what it can't install: another system may have it under another name.
prepare() {
  if ! command -v dotnet >/dev/null; then
    echo "Catnap Inn needs the .NET 10 SDK, and 'dotnet' is not on the path." >&2
    exit 1
  fi
  export DOTNET_NOLOGO=1

  [[ "$(uname -s)" == Linux ]] || return 0
  "need_for_$1"
  ((${#missing[@]} == 0)) || install_missing ||
    echo "Please install these packages (Debian's names are given): ${missing[*]}" >&2
}
