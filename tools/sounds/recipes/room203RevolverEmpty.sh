# shellcheck shell=bash
# The hammer falls on an empty chamber: a hard dry click, and nothing after it.
sound_room203RevolverEmpty() {
    clink rec.wav 1900 3100 0.06 151
    tick ret.wav 700 0.06
    scene rem.wav 0.6 ret.wav@0@0.6 rec.wav@0.01
    fx rem.wav re.wav highpass 250 reverb 15 50 30 0 2 fade t 0 0.6 0.2
    publish re.wav sounds/room203RevolverEmpty -2
}
