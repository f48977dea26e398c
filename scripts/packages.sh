# Sourced by run.sh, test.sh and bench.sh: makes sure the machine has what they need.

# OpenGL, the window system's libraries, and fonts for every script that the game's texts use.
GAME_PACKAGES=(
  libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk
)
# A display for the window tests, a way to click and type on it, and a second reader of the file formats.
TEST_PACKAGES=(xvfb xdotool flatbuffers-compiler)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_sdk() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Corvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    return 1
  fi
}

# Installs those of the named Debian packages that are missing, or says which they are and fails.
require_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If Corvane does not start, install this system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo)
    # With nobody at the terminal, a password prompt would wait for ever.
    [ -t 0 ] || as_root+=(--non-interactive)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "Some packages are missing. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Builds or publishes a project for speed, and shows the compiler's output only if that fails.
dotnet_quietly() {
  local output
  if ! output=$(dotnet "$@" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
