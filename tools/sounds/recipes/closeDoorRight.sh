# shellcheck shell=bash
# The same, for the door on the right: a tighter, brighter latch, shaken quicker.
sound_closeDoorRight() {
    rattle cdr.wav 2650 4150 185 3 0 0.09 0.21 0.34 0.48
    publish cdr.wav sounds/closeDoorRight -2
}
