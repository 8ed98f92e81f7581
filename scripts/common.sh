# Shared by ./run, ./test and ./dev: installs what is missing and builds what is stale.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
artifacts=$root/artifacts
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-noto-cjk fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xauth)

fail() {
    echo "$1" >&2
    exit 1
}

# need_packages NAME...: installs the Debian packages that are missing; on other systems, names them once.
need_packages() {
    command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first."
    if ! command -v apt-get >/dev/null; then
        [ -d "$artifacts" ] || echo "If the game does not start, install your system's equivalents of: $*" >&2
        return
    fi

    local installed name missing=() as_root=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for name in "$@"; do
        grep -qx "$name installed" <<<"$installed" || missing+=("$name")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing packages: ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# assembly PROJECT: the path of a project's built assembly, as the game is played.
assembly() {
    echo "$artifacts/publish/Dev/release/Bathhouse.$1.dll"
}

# build_game: compiles the sources and builds the content, unless nothing changed since the last time.
build_game() {
    local stamp=$artifacts/built.stamp log=$artifacts/build.log
    if [ -f "$stamp" ] && [ -d "$artifacts/content" ] &&
        [ -z "$(find "$root/src" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
        return
    fi

    # The projects form a chain, so more build processes (-m) would only add their start-up time. The assemblies are
    # compiled ahead for this machine, which takes about a second off every start of the game.
    local started=$SECONDS
    if [ -f "$stamp" ]; then
        echo "Building what changed..." >&2
    else
        echo "Building the game and its content: the first time takes about a minute." >&2
    fi
    mkdir -p "$artifacts"
    touch "$stamp.new"
    echo "  compiling the sources..." >&2
    dotnet publish "$root/src/Dev" -c Release -m:1 -v quiet --use-current-runtime --self-contained false \
        -p:PublishReadyToRun=true -o "$artifacts/publish/Dev/release" >"$log" 2>&1 || fail "$(sort -u "$log")"
    echo "  building the content..." >&2
    dotnet "$(assembly Content)" "$artifacts/content" >&2 || fail "The content could not be built."
    mv "$stamp.new" "$stamp"
    echo "Built in $((SECONDS - started)) s." >&2
}
