# Shared by ./run, ./test and ./dev, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

graphics_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
screen_packages=(xvfb xauth)

fail() {
  echo "$*" >&2
  exit 1
}

is_linux() { [ "$(uname)" = Linux ]; }

has_display() { ! is_linux || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; }

# Installs whichever of the given Debian packages are missing, or says how to and returns non-zero.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || apt=(sudo -n "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  if ! { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null; then
    echo "Please install what is missing: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Runs a build command, silently unless that fails.
quietly() {
  command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK."
  local output
  output=$("$@" 2>&1) || fail "$output"
}

build() { quietly dotnet build "$root/$1" -c "$configuration" -v quiet; }

# Builds a project and compiles it ahead of time, as a published game is, to run on the checkout's content.
precompile() {
  local publish=(dotnet publish "$root/$1" -c "$configuration" -v quiet -p:CarriesContent=false -o "$(precompiled "$1")")
  # Where the compiler for this machine cannot be had, the game runs without it and only starts more slowly.
  "${publish[@]}" >/dev/null 2>&1 || quietly "${publish[@]}" -p:PublishReadyToRun=false
}

precompiled() { echo "$root/artifacts/precompiled/$(basename "$1")"; }

assembly_of() {
  echo "$root/artifacts/bin/$1/$(echo "$configuration" | tr '[:upper:]' '[:lower:]')/$2.dll"
}

on_virtual_screen() {
  install_packages "${screen_packages[@]}" "${graphics_packages[@]}" || exit 1
  command -v xvfb-run >/dev/null || fail "Please install Xvfb, xvfb-run and an OpenGL driver such as Mesa."
  local screen=(env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1280x1024x24')
  # xvfb-run makes the screen's authority file in the temporary folder and passes its path to the server unquoted.
  # Where that folder's path has a space, xvfb-run is given /tmp, where X keeps its own files, and the programs get
  # the folder back.
  if [[ ${TMPDIR:-} = *[[:space:]]* ]]; then
    screen=(env TMPDIR=/tmp "${screen[@]}" env TMPDIR="$TMPDIR")
  fi
  "${screen[@]}" "$@"
}
