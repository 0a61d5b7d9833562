# Shared by ./play, ./test and ./dev.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

output() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# Builds a project or the solution, unless no source has changed since it was last built. Silent when all is well.
# A deleted file shows in its folder's time, and a copy that kept its date in the time of its last change of status.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" whole="$root/artifacts/Tairuva.slnx.built" known log
  for known in "$stamp" "$whole"; do
    if [ -f "$known" ] && [ -f "$(output Tairuva.Desktop)" ] &&
      [ -z "$(cd "$root" && find src tools tests ./*.props ./*.slnx global.json -cnewer "$known" -print -quit)" ]; then
      return
    fi
  done
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(cd "$root" && dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1); then
    rm "$stamp.$$"
    sed -E "s|$root/||g; s| \[[^]]*proj\]$||" <<<"$log" | awk '!seen[$0]++' >&2
    return 1
  fi
  mv "$stamp.$$" "$stamp"
}

# The game as players get it, compiled ahead of time, for the bench to start: artifacts/published.
publish_game() {
  local stamp="$root/artifacts/published.built" rid log
  if [ -f "$stamp" ] && [ -z "$(cd "$root" && find src content ./*.props global.json -cnewer "$stamp" -print -quit)" ]; then
    return
  fi
  rid=$(dotnet --info | sed -nE 's/^ *RID: *//p' | head -1)
  if ! log=$(cd "$root" && dotnet publish src/Tairuva.Desktop -c Release -r "$rid" --self-contained false \
    -o "$root/artifacts/published" -v quiet -clp:NoSummary 2>&1); then
    sed -E "s|$root/||g" <<<"$log" >&2
    return 1
  fi
  touch "$stamp"
}
