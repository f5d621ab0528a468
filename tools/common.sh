# What ./play, ./test and ./workshop share. They set $root and source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libegl1 libgl1-mesa-dri libfontconfig1
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  fonts-quicksand fonts-noto-cjk fonts-dejavu-core
)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Brelvanto needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

# Installs those of the Debian packages that are missing, if that needs no password; otherwise says how to, and goes on.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive "${as_root[@]}")
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]} ..." >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# build FOLDER: builds the project there for release, unless no source has changed since it last did and its program is
# still there. Says nothing but errors, besides a word before the first build.
build() {
  local stamp sources output project
  stamp="$root/artifacts/$(basename "$1").sources"
  sources=$(cd "$root" && find ./*.props src tools tests -type f -exec cksum {} + | sort | cksum)
  project=$(cd "$root/$1" && ls ./*.csproj 2>/dev/null | head -n 1) || true
  [[ -f $stamp && -d $root/artifacts/bin/$(basename "$project" .csproj) && $(<"$stamp") == "$sources" ]] && return 0

  [[ -d $root/artifacts/bin ]] || echo "Building; the first time takes a minute ..." >&2
  # A build makes again the libraries that the programs share, so it leaves no program's stamp standing.
  rm -f "$root"/artifacts/*.sources
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) ||
    fail "$(grep -E 'error|warning' <<<"$output" | sort -u || echo "$output")"
  echo "$sources" >"$stamp"
}
