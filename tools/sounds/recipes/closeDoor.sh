# shellcheck shell=bash
# A door that will not open: its handle rattled, locked.
sound_closeDoor() {
    rattle cd.wav 2300 3700 170 1 0 0.11 0.24 0.36 0.52
    publish cd.wav sounds/closeDoor -2
}
