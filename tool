#!/usr/bin/env bash
# The makers' tools. ./tool --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
# The build says nothing unless it fails, and then all that it said, so that the tool's own output stands alone.
if ! built=$(dotnet build "$root/tools/Plumora.Tools" -c Release --nologo -v quiet -clp:NoSummary 2>&1); then
  printf '%s\n' "$built" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Plumora.Tools/release/Plumora.Tools.dll" "$@"
