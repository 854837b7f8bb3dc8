# Sourced by ./run and ./test: stops with one line when something that the build needs is missing.

fail() {
  echo "$1" >&2
  exit 1
}

have() {
  command -v "$1" >/dev/null
}

have dotnet && [[ $(dotnet --list-sdks) =~ (^|$'\n')[1-9][0-9]\. ]] || fail "Install the .NET SDK, version 10 or later."
have npm || fail "Install Node.js with npm: the build gets its fonts and dictionary with it."

export DOTNET_NOLOGO=1
