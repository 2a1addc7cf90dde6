# What play, serve, dev and test share. They are run from anywhere, and paths given to them stay the caller's.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1
    libfontconfig1 libasound2 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Ashvane is built with the .NET 10 SDK, which is not installed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Programs find the runtime by this when the SDK is not in its usual place.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

# install PACKAGE...: on Debian and its kin, installs those that are missing if it may, or else says how.
install() {
    command -v dpkg-query >/dev/null || return 0

    local present package missing=() as_root=()
    present=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' | sed -n 's/t64$//; s/^installed //p')
    for package in "$@"; do
        grep -qxF "$package" <<<"$present" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1 ||
        echo "That needs more rights, or a network. Please run: sudo apt-get install ${missing[*]}" >&2
}

# build PROJECT: builds a project if a source has changed since it was last built, and sets $program to its executable.
build() {
    local name=${1##*/} log
    local stamp=$root/artifacts/obj/$name.built
    program=$root/artifacts/bin/$name/build/$name
    if [[ -e $program && -e $stamp && -z $(find "$root"/{src,tools,tests,assets,*.props} -newer "$stamp" -print -quit 2>/dev/null) ]]; then
        return
    fi

    echo "Building $name" >&2
    mkdir -p "${stamp%/*}" && touch "$stamp.next"
    if ! log=$(dotnet build "$root/$1" --verbosity quiet -nodeReuse:false -p:RunAnalyzers=false 2>&1); then
        grep -E 'error' <<<"$log" | sed -E 's/ \[[^]]*proj\]$//' | sort -u >&2 || echo "$log" >&2
        exit 1
    fi
    mv "$stamp.next" "$stamp"
}
