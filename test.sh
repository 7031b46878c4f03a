#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to the test runner, such as --filter-class '*SellerDialogueTests'.
set -euo pipefail
cd "$(dirname "$0")"
source tools/require.sh

require_packages "${window_packages[@]}" xvfb xdotool procps
dotnet build --configuration Release --verbosity quiet
dotnet test --project tests/Forecourt.Tests.csproj --configuration Release --no-build "$@"
