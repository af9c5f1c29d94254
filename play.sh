#!/usr/bin/env bash
# Builds Catnap Inn and opens it. Arguments are passed on; try --help.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/tools/prerequisites.sh"
prepare playing

echo "Building Catnap Inn..."
(cd "$root" && dotnet build src/Desktop --configuration Release --verbosity quiet)

# The working directory stays the caller's, so relative paths among the arguments mean what they seem to.
exec dotnet "$root/artifacts/bin/Desktop/release/CatnapInn.dll" "$@"
