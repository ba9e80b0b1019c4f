# The system packages that ./play and ./test need on Debian and its relatives.

game_packages=(
  libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  fonts-bebas-neue fonts-roboto-unhinted fonts-roboto-slab fonts-courier-prime
)
test_packages=("${game_packages[@]}" xvfb xauth xdotool)

# Installs those of the given packages that are missing. Without the right to, prints the command and fails.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi

  echo "Some system packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
  return 1
}
