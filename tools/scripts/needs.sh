# Sourced by the three scripts: makes sure of what they need, or says exactly what to install.

need_dotnet() {
  command -v dotnet >/dev/null && dotnet --list-sdks | grep -qE '^(1[0-9]|[2-9][0-9])\.' && return
  echo "Quorvale needs the .NET SDK 10 or later." >&2
  exit 1
}

# Takes Debian package names. Other systems are trusted to have their equivalents.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return

  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Please run: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_window() {
  need_packages libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  [ -n "$(fc-list :lang=zh 2>/dev/null)" ] || need_packages fontconfig fonts-wqy-microhei
}

need_virtual_screen() {
  need_window
  need_packages xvfb xauth xdotool openbox x11-utils strace
}

# Builds quietly, and shows the compiler's words only if it has complaints.
build() {
  local output
  output=$(dotnet build --nologo -v q -c Release "$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
