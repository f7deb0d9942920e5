# shellcheck shell=bash
# The bag is full: two dull thuds, the second lower, like knocking on a packed trunk.
sound_invFull() {
    thump if1.wav 0.15 105 62
    thump if2.wav 0.18 90 50
    tick ifk1.wav 330 0.05
    tick ifk2.wav 280 0.06
    scene ifs.wav 0.4 if1.wav@0@0.9 ifk1.wav@0@0.25 if2.wav@0.16 ifk2.wav@0.16@0.25
    fx ifs.wav if.wav lowpass 500 reverb 20 70 20 fade t 0 0.4 0.08
    publish if.wav sounds/invFull -3
}
