# shellcheck shell=bash
# Sourced by ./run and ./test. On Debian it installs the system packages that are missing; elsewhere it names them.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a Debian package and, after the colon, how to tell on any Linux that its job is done.
game_needs=(
  'fontconfig:has_command fc-list'
  'libfontconfig1:has_library libfontconfig.so.1'
  'fonts-noto-cjk:has_font Noto Sans CJK'
  'fonts-quicksand:has_font Quicksand'
  'fonts-comfortaa:has_font Comfortaa'
  'libx11-6:has_library libX11.so.6'
  'libxext6:has_library libXext.so.6'
  'libxcursor1:has_library libXcursor.so.1'
  'libxfixes3:has_library libXfixes.so.3'
  'libxi6:has_library libXi.so.6'
  'libxrandr2:has_library libXrandr.so.2'
)

tests_need=(
  "${game_needs[@]}"
  'xvfb:has_command Xvfb'
  'xdotool:has_command xdotool'
  'openbox:has_command openbox'
  'wmctrl:has_command wmctrl'
)

has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]]; }
has_font() { has_command fc-list && [[ $(fc-list : family) == *"$*"* ]]; }

install_missing() {
  if ! has_command dotnet; then
    echo "Tobrandel is built with the .NET 10 SDK, which is not installed: see https://dot.net" >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0

  local need missing=() as_root=()
  for need in "$@"; do
    ${need#*:} || missing+=("${need%%:*}")
  done
  ((${#missing[@]})) || return 0

  if has_command apt-get; then
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing${as_root:+ through sudo}: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 && return
  fi
  echo "Going on without these packages (by their Debian names), which you may need to install: ${missing[*]}" >&2
}
