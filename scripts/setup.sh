# Shared by the scripts at the top of the repository; source it from there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libasound2)
TEST_PACKAGES=(xvfb xauth xdotool faketime)

need_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]+\.' >/dev/null; then
    echo "Thornwall needs the .NET SDK, version 10 or later." >&2
    return 1
  fi
}

is_installed() {
  # Newer Debian and Ubuntu releases add t64 to some library names.
  [[ $(dpkg-query -W -f '${db:Status-Status} ' "$1" "$1t64" 2>/dev/null) =~ (^| )installed ]]
}

# Installs those of the given Debian packages that are missing, where that needs no password; otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    if apt-cache show libasound2t64 >/dev/null 2>&1; then
      missing=("${missing[@]/%libasound2/libasound2t64}")
    fi
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 && return 0
  fi

  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project in Release, speaking up only if that fails, and prints the path of its assembly.
build_release() {
  local output
  if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
  dotnet msbuild "$1" -property:Configuration=Release -getProperty:TargetPath
}

# Builds the game as a player gets it and prints the path of the program: self-contained and compiled ahead of time, the
# framework with it in one image, so that almost nothing is compiled while it starts. Where that compiler is not to be had,
# an ordinary Release build does, and the path is that of its assembly. Either reads the repository's own content folder.
# A build that is newer than every file of the code is used as it is.
build_game() {
  local root=$1 output=$1/artifacts/play
  if is_built "$root" "$output/.built"; then
    echo "$output/Thornwall"
    return
  fi

  if [[ -e $output/.built ]]; then
    echo "The code has changed: building the game again." >&2
  else
    echo "Building the game; the first time takes a minute or so." >&2
  fi
  if dotnet publish "$root/src/Desktop" --output "$output" --self-contained -property:PublishReadyToRun=true \
    -property:PublishReadyToRunComposite=true -property:CarriesContent=false >/dev/null 2>&1; then
    touch "$output/.built"
    echo "$output/Thornwall"
  else
    echo "That build needs a compiler that is missing here; building an ordinary one instead." >&2
    build_release "$root/src/Desktop"
  fi
}

# True when the stamp of a finished build is newer than every file of the code that goes into it. Content is read
# from the repository while the game runs, so it needs no build.
is_built() {
  local root=$1 stamp=$2 newer
  [[ -e $stamp ]] || return 1
  newer=$(find "$root/src" "$root/Directory.Build.props" "$root/Directory.Packages.props" "$root/Thornwall.slnx" \
    -newer "$stamp" -type f -print -quit 2>/dev/null) || return 1
  [[ -z $newer ]]
}

# Starts what build_game built.
run_game() {
  local game=$1
  shift
  if [[ $game == *.dll ]]; then
    exec dotnet "$game" "$@"
  fi
  exec "$game" "$@"
}
