# Shared by the scripts in the repository's root, which source it. Sets $root.
# shellcheck shell=bash
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libegl1 libgl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-noto-cjk fonts-dejavu-core)
window_packages=(libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
test_packages=(xvfb xdotool dbus-daemon strace)

if ! command -v dotnet >/dev/null; then
  echo "This needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing, or names them where it cannot.
install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If something is missing, install this system's equivalents of the Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the missing packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "They could not be installed. If what follows fails, run as root: apt-get install ${missing[*]}" >&2
}

# Builds a project for Release, in silence unless that fails, and prints the path of its program.
build_quietly() {
  local project=$1 name=$2 output
  if ! output=$(dotnet build "$root/$project" -c Release -v quiet -clp:NoSummary 2>&1); then
    echo "$output" >&2
    return 1
  fi
  echo "$root/artifacts/bin/$name/release/$name.dll"
}
