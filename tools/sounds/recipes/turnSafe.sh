# shellcheck shell=bash
# The dial turned by one number: a quick ratchet of small clicks and the detent dropping in.
sound_turnSafe() {
    tick tsa.wav 3200 0.02
    tick tsb.wav 2700 0.02
    clink tsd.wav 1800 2900 0.08 7
    scene tsm.wav 0.3 tsa.wav@0@0.5 tsb.wav@0.035@0.5 tsa.wav@0.07@0.55 tsb.wav@0.105@0.6 tsd.wav@0.14
    fx tsm.wav ts.wav highpass 300 reverb 10 50 20 fade t 0 0.3 0.06
    publish ts.wav sounds/turnSafe -4
}
