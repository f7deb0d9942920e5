# shellcheck shell=bash
# Someone in the flashlight's beam: a stab of shrieking strings a semitone apart, a struck bar and
# a boom under it, then a rasping breath that hangs in the little room.
sound_janitorScreamer() {
    tones jss.wav 1.4 sawtooth "1480,1" "1568,0.9" "2217,0.5" "740,0.6" -- tremolo 13 40 overdrive 14 highpass 500 \
        fade h 0.004 1.4 0.9 gain -n -6
    clang jsc.wav 1.6 233
    boom jsb.wav 1.8
    noise jsn.wav white 1.4 111 bandpass 1400 1q tremolo 5 80 fade h 0.3 1.4 0.6 gain -n -12
    scene jsm.wav 3 jss.wav@0 jsc.wav@0@0.5 jsb.wav@0.02@0.8 jsn.wav@1@0.5
    fx jsm.wav js.wav reverb 60 40 80 0 4 fade t 0 3 0.8
    publish js.wav sounds/janitorScreamer -1
}
