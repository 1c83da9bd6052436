#!/usr/bin/env bash
# Publishes self-contained builds into dist/: for the named runtimes, or else for all three.
source "$(dirname "$0")/scripts/setup.sh"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64

for runtime in "$@"; do
  if [[ ! $runtime =~ ^[a-z]+-[a-z0-9-]+$ ]]; then
    echo "Usage: ./publish.sh [linux-x64] [win-x64] [osx-arm64]" >&2
    exit 2
  fi
  out=$root/dist/$runtime
  rm -rf "$out"

  # Its own build folder keeps a foreign runtime out of the everyday build.
  dotnet publish "$root/src/desktop" -c Release -r "$runtime" --self-contained -o "$out" -v quiet -clp:NoSummary \
    --artifacts-path "$root/artifacts/publishing" -p:PublishReadyToRun=true -p:DebugType=embedded
  find "$out" -name '*.pdb' -delete
  "$root/scripts/notices.sh" "$out/Pebblemarch.deps.json" >"$out/THIRD-PARTY-NOTICES.txt"
  echo "Published dist/$runtime ($(du -sh "$out" | cut -f1))"
done
