#!/usr/bin/env bash
# The makers' tools. ./tool --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tools/Plumora.Tools" -c Release --nologo -v quiet -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Plumora.Tools/release/Plumora.Tools.dll" "$@"
