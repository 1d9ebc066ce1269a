# Sourced by play.sh and test.sh, from the root of the checkout.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

if ! command -v dotnet >/dev/null; then
  echo "Quipstrip needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs what is missing of the packages whose purpose in packages.txt matches the pattern. Other systems are left alone.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local wanted installed missing as_root=
  wanted=$(awk -v purpose="^($1)\$" '$1 ~ purpose { print $2 }' scripts/packages.txt)
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p')
  missing=$(grep -vxF "$installed" <<<"$wanted" | xargs || true)
  [ -n "$missing" ] || return 0

  echo "Installing system packages: $missing"
  [ "$(id -u)" -eq 0 ] || as_root=sudo
  $as_root apt-get update -qq || true
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends $missing >/dev/null ||
    echo "They could not be installed; carrying on without them." >&2
}

# Says nothing unless the build fails.
build_quietly() {
  local log
  log=$(dotnet build "$@" --verbosity quiet 2>&1) || { echo "$log" >&2; return 1; }
}
