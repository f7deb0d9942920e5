# shellcheck shell=bash
# The wall cabinet that will not open: its small door tugged against a rusted latch, glass buzzing.
sound_bathCabinetLocked() {
    rattle bkl.wav 3300 5100 240 2 0 0.12 0.22 0.38
    publish bkl.wav sounds/bathCabinetLocked -3
}
