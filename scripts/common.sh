# Shared by play, test and inspect. Everything here talks on standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

has_library() { { /sbin/ldconfig -p 2>/dev/null || true; } | grep -F "$1" >/dev/null; }

has_package() {
  case $1 in
    libfontconfig1) has_library libfontconfig.so.1 ;;
    fonts-wqy-microhei) [ -n "$(find /usr/share/fonts -iname '*wqy*microhei*' -print -quit 2>/dev/null)" ] ;;
    fonts-open-sans) [ -n "$(find /usr/share/fonts -iname 'OpenSans*' -print -quit 2>/dev/null)" ] ;;
    fonts-dejavu-core) [ -n "$(find /usr/share/fonts -iname 'DejaVuSans*' -print -quit 2>/dev/null)" ] ;;
    libgl1) has_library libGL.so.1 ;;
    libegl1) has_library libEGL.so.1 ;;
    libgl1-mesa-dri) compgen -G '/usr/lib*/dri/*_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/*_dri.so' >/dev/null ;;
    libxext6) has_library libXext.so.6 ;;
    libxi6) has_library libXi.so.6 ;;
    xvfb) command -v Xvfb >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

text_packages=(libfontconfig1 fonts-wqy-microhei fonts-open-sans fonts-dejavu-core)
drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libxext6 libxi6)

# need PACKAGE...: installs those of the Debian packages that this machine lacks.
need() {
  [ "$(uname)" = Linux ] || return 0
  local package missing=() sudo=()
  for package in "$@"; do has_package "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0
  command -v apt-get >/dev/null || fail "Please install your system's equivalent of: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  echo "Installing ${missing[*]} ..." >&2
  {
    "${sudo[@]}" apt-get update -qq || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >&2 || fail "Could not install ${missing[*]}."
}

need_dotnet() { command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK."; }

# build_when_stale NAME DOTNET-ARGUMENT...: runs dotnet unless the last build of NAME is newer than every source.
# Folders count as sources, so that removing a file is noticed too.
build_when_stale() (
  local stamp="$root/artifacts/$1.built" log
  shift
  # Scripts started side by side take turns, and all but the first then find nothing to do.
  mkdir -p "$root/artifacts"
  exec 9>"$root/artifacts/build.lock"
  if command -v flock >/dev/null; then flock 9; fi
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,tests/Tavro.Testing} "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    return
  fi
  need_dotnet
  if [ -f "$stamp" ]; then
    echo "Building ..." >&2
  else
    echo "Building; the first time this takes a minute or two ..." >&2
  fi
  touch "$stamp.started"
  log=$(dotnet "$@" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1 9>&-) || fail "$log"
  mv "$stamp.started" "$stamp"
)

# publish_when_stale NAME PROJECT: compiles the program ahead of time into artifacts/NAME.
publish_when_stale() {
  build_when_stale "$1" publish "$root/$2" -p:PublishReadyToRun=true --output "$root/artifacts/$1"
}
