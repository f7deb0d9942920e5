# shellcheck shell=bash
# A code on the casket's dials that opens nothing: the three brass hasps jerk against their staples
# and hold, a dull little clatter of shut locks on the wooden lid.
sound_janitorLockWrong() {
    rattle jlw.wav 2100 3300 180 7 0 0.07 0.15 0.2
    publish jlw.wav sounds/janitorLockWrong -4
}
