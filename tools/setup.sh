# Shared by ./run, ./test and ./playtest, which source it from the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

TEXT_PACKAGES=(libfontconfig1 fonts-mplus fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
SMOKE_PACKAGES=(xvfb xdotool)

command -v dotnet >/dev/null || { echo "Coilnest needs the .NET 10 SDK, and there is no 'dotnet' here." >&2; exit 1; }

# Installs those of the given Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]}" >&2
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 || true # One stale source fails the update, but seldom the install.
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >&2 ||
    echo "Could not install them. Going on, but text or the window may not work." >&2
}

# Compiles a project's program ahead of time for this system (ReadyToRun), so that the game neither starts nor opens its
# forms compiling its own code, unless no source has changed since this last did it. Prints only when it fails.
build() {
  local project=$1 stamp="artifacts/${1//\//-}.built" output
  if [[ -f $stamp && -f $(program_of "$project") ]]; then
    [[ -n $(find src tools ./*.props .editorconfig -newer "$stamp" -print -quit) ]] || return 0
  fi

  echo "Building $project..." >&2
  mkdir -p artifacts
  touch "$stamp.started"
  output=$(dotnet publish "$project" -c Release -r "$(runtime_identifier)" -p:PublishReadyToRun=true -v quiet 2>&1 </dev/null) ||
    { echo "$output" >&2; return 1; }
  mv "$stamp.started" "$stamp"
}

# Prints where a project's program is built.
program_of() {
  echo "$PWD/artifacts/publish/Coilnest.${1##*/}/release/Coilnest.${1##*/}.dll"
}

# Prints the system that .NET runs on, such as linux-x64, which the compiled code is for.
runtime_identifier() {
  dotnet --info | awk '$1 == "RID:" { print $2; exit }'
}
