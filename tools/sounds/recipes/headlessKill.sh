# shellcheck shell=bash
# The axe comes down on the headless body: a hard wet chop, the bone giving, then the weight of the
# body hitting the floorboards and sliding still.
sound_headlessKill() {
    noise hkw.wav white 0.18 2 bandpass 900 0.8q fade h 0.003 0.18 0.15 gain -n -3
    thump hkc.wav 0.25 140 60
    clink hkb.wav 700 1130 0.12 3
    boom hkf.wav 1.4
    noise hks.wav brown 0.9 6 lowpass 500 fade h 0.05 0.9 0.6 gain -n -10
    scene hkm.wav 3 hkw.wav@0@0.8 hkc.wav@0.01 hkb.wav@0.03@0.4 hkf.wav@0.5@0.9 hks.wav@0.8@0.5
    fx hkm.wav hk.wav overdrive 6 lowpass 4000 reverb 40 50 60 trim 0 3 fade t 0 3 0.5
    publish hk.wav sounds/headlessKill -1
}
