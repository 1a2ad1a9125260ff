# Shared by the scripts beside it.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window and the text need on Debian and its kin. A machine with a sound card has its sound libraries already.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri
  libfontconfig1 fonts-open-sans fonts-noto-cjk)

# Installs those of the named packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed ' | tr -s ' ,' '\n')
  for package in "$@"; do
    grep -qxF "$package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds in Release, which bakes what changed. Only the bake's progress and any errors are shown, on standard error.
build() {
  dotnet build "$root/$1" --configuration Release --verbosity minimal --tl:off |
    { grep --line-buffered -vE ' -> |Determining projects|up-to-date for restore|^ *Restored |^Build succeeded|^ *0 (Warning|Error)|^Time Elapsed|^$' || true; } >&2
}

# Starts a virtual display that lasts as long as the script.
start_virtual_display() {
  need_packages xvfb
  local number
  exec {display_pipe}< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $!" EXIT
  read -r -u "$display_pipe" number || { echo "Xvfb did not start." >&2; exit 1; }
  export DISPLAY=":$number"
}
