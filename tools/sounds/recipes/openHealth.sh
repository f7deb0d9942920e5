# shellcheck shell=bash
# The medicine cabinet's door swung open: a thin creak of a small hinge and the bottles inside clinking.
sound_openHealth() {
    creak ohc.wav 0.7 90 150 900 2100 1
    clink ohg.wav 4100 5900 0.15 6
    clink ohg2.wav 3600 5300 0.12 7
    scene ohm.wav 1 ohc.wav@0 ohg.wav@0.5@0.5 ohg2.wav@0.62@0.4
    fx ohm.wav oh.wav highpass 150 reverb 15 60 20 fade t 0 1 0.1
    publish oh.wav sounds/openHealth -3
}
