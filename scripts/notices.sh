#!/usr/bin/env bash
# Prints the third-party notices of a published build, gathered from the packages that its dependency file names.
set -euo pipefail
shopt -s nullglob nocaseglob

cache=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//; s/\r$//')
field() { sed -n "s|.*<$1\( [^>]*\)\{0,1\}>\([^<]*\)</$1>.*|\2|p" "$2"; }

echo "Pebblemarch includes the following software by others."
echo "Its SDL library is Copyright (C) Sam Lantinga, under the zlib licence: https://www.libsdl.org/license.php"

printed=
for package in $(sed -n 's|.*"path": "\(.*\)".*|\1|p; s|.*"runtimepack\.\(.*/.*\)": {.*|\1|p' "$1" | tr '[:upper:]' '[:lower:]' | sort -u); do
  nuspec=$cache/$package/${package%/*}.nuspec
  printf '\n======== %s %s\n' "$(field id "$nuspec")" "${package#*/}"
  echo "By $(field authors "$nuspec"). $(field copyright "$nuspec")"
  echo "Licence: $(field license "$nuspec")"
  field licenseUrl "$nuspec" | grep -v deprecate || true
  for text in "$cache/$package"/{license,third-party-notices}*; do
    sum=$(cksum <"$text")
    [[ $printed == *"[$sum]"* ]] || { echo; cat "$text"; }
    printed+="[$sum]"
  done
done
