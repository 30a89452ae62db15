#!/usr/bin/env bash
# Builds the playtest tool and starts it. ./playtest.sh --help lists its verbs.
source "$(dirname "$0")/scripts/common.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"
run tools/Hearthline.Playtest "$@"
