#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to `dotnet test`, for example --filter Preferences.
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh
prepare testing

dotnet build CatnapInn.slnx --configuration Release
dotnet test CatnapInn.slnx --configuration Release --no-build "$@"
