# Sourced by ./play, ./test and ./playtest: installs the Debian packages that are missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
    libxss1 libxtst6 libfontconfig1 fonts-inter fonts-noto-cjk)
virtual_display_packages=(xvfb xauth)

# Does nothing on a system without Debian's package manager.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() sudo=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

on_virtual_display() {
    xvfb-run -a -s '-screen 0 2560x1440x24' "$@"
}
