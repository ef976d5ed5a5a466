# Shared by ./play, ./test and ./bench: system packages and a display. Source it; it runs nothing by itself.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-cabin fonts-quicksand fonts-wqy-microhei)
TEST_PACKAGES=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and goes on.
ensure_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "Thornvale needs your system's equivalents of these Debian packages: $*"
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null; } ||
    echo "They could not be installed. Please install them yourself: ${missing[*]}"
} >&2

# Runs a command on the user's display, or on a virtual one when there is none.
with_display() {
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' "$@"
  else
    "$@"
  fi
}

# Builds a project for speed, and speaks only when that fails.
build_release() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}
