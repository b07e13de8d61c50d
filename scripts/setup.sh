# Shared by ./play and ./test, which source it from the repository's root.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

# OpenGL with a software fallback, and the X libraries that SDL loads when it opens a window.
GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the named packages that are missing. Other systems than Debian and Ubuntu are left alone.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Please install these packages and try again: ${missing[*]}"
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || fail "Quick Volley is built with the .NET 10 SDK, and 'dotnet' was not found."
  local output
  output=$(dotnet build "$1" -c Release -v quiet --disable-build-servers 2>&1) || fail "$output"
}
