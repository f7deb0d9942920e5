# shellcheck shell=bash
# The same, for the door on the left of the hallway: a looser, lower-ringing latch.
sound_closeDoorLeft() {
    rattle cdl.wav 1950 3250 150 2 0 0.13 0.25 0.4 0.55
    publish cdl.wav sounds/closeDoorLeft -2
}
