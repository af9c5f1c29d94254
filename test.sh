#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to `dotnet test`, for example --filter Preferences.
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh
prepare testing

# Some tests play in other cultures, which this setting would hide.
if has_library libicuuc.so; then unset DOTNET_SYSTEM_GLOBALIZATION_INVARIANT; fi

dotnet build CatnapInn.slnx --configuration Release
dotnet test CatnapInn.slnx --configuration Release --no-build "$@"
