# Sourced by ./run, ./test and ./bench: stops with one line when something that the build needs is missing.

fail() {
  echo "$1" >&2
  exit 1
}

have() {
  command -v "$1" >/dev/null
}

# step TEXT: says what comes next, so that a long first build is not silent.
step() {
  echo "==> $1" >&2
}

# quiet_msbuild ARGUMENTS: runs dotnet with them, showing only the build's own progress lines, warnings and errors.
quiet_msbuild() {
  dotnet "$@" --verbosity minimal -tl:off -consoleLoggerParameters:NoSummary --nologo |
    { grep -v -E '^ *(Determining projects to restore|(All|[0-9]+ of [0-9]+) projects are up-to-date|Restored |[^ ]+ -> )' || true; }
}

# publish PROJECT FOLDER: compiled ahead of time for this machine, so that it does not compile itself while the player waits.
publish() {
  step "Building $(basename "$1") (a first build restores packages, fetches fonts and packs the words: about a minute)"
  quiet_msbuild publish "$1" --configuration Release --use-current-runtime --no-self-contained \
    -p:PublishReadyToRun=true --output "$2"
}

have dotnet && [[ $(dotnet --list-sdks) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Install the .NET SDK, version 10 or later."
have npm || fail "Install Node.js with npm: the build gets its fonts and dictionary with it."

export DOTNET_NOLOGO=1
