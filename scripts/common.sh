# Shared by the commands at the top of the repository. Source it; it does not change the working folder.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fonts-quicksand fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs whichever of the given Debian packages are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing what Hearthline needs: ${missing[*]}" >&2
  if ((EUID != 0)); then
    command -v sudo >/dev/null || fail "Install those packages as root, then run this again."
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Those packages could not be installed."
}

# Builds a project or the solution for release, and shows the compiler's output only if that fails.
build() {
  command -v dotnet >/dev/null || fail "Hearthline needs the .NET 10 SDK, and 'dotnet' is not on the PATH."
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}

# Builds a project, then becomes it.
run() {
  local project=$1 name=${1##*/}
  shift
  [[ -d $root/artifacts/bin/$name/release ]] || echo "Building $name; the first time takes a minute." >&2
  build "$project"
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
