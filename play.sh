#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/require.sh"

require_packages "${window_packages[@]}"
(cd "$root" && dotnet build src/desktop --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary)
exec dotnet "$root/artifacts/bin/Forecourt.Desktop/release/forecourt.dll" "$@"
