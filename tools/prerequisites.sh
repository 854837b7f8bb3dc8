# Sourced by ./run, ./test and ./bench: stops with one line when something that the build needs is missing.

fail() {
  echo "$1" >&2
  exit 1
}

have() {
  command -v "$1" >/dev/null
}

# publish PROJECT FOLDER: compiled ahead of time for this machine, so that it does not compile itself while the player waits.
publish() {
  dotnet publish "$1" --configuration Release --use-current-runtime --no-self-contained \
    -p:PublishReadyToRun=true --output "$2" --verbosity quiet --nologo
}

have dotnet && [[ $(dotnet --list-sdks) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Install the .NET SDK, version 10 or later."
have npm || fail "Install Node.js with npm: the build gets its fonts and dictionary with it."

export DOTNET_NOLOGO=1
