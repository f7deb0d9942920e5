# shellcheck shell=bash
# The combination falls into place: the last detent, then the bolts drawing back with a heavy clunk.
sound_unlockSafe() {
    clink usd.wav 1800 2900 0.08 8
    thump ust.wav 0.3 90 50
    clink usb.wav 900 1450 0.4 9
    syn usr.wav synth 0.25 sawtooth 60:45 gain -10 lowpass 500 fade h 0.02 0.25 0.1 gain -n -10
    scene usm.wav 1 usd.wav@0 usr.wav@0.18@0.6 ust.wav@0.4 usb.wav@0.41@0.7
    fx usm.wav us.wav highpass 40 reverb 30 50 50 fade t 0 1 0.25
    publish us.wav sounds/unlockSafe -1
}
