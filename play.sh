#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}"
run src/Hearthline.Desktop "$@"
