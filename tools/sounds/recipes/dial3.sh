# shellcheck shell=bash
# A key of the hall's telephone pushed: the plastic key clacking down and a short tone in the earpiece.
sound_dial3() {
    tick dk3.wav 2390 0.03
    tones dt3.wav 0.14 sine "1010,1" "1590,0.8" -- fade h 0.004 0.14 0.03 gain -n -10
    scene dm3.wav 0.22 dk3.wav@0 dt3.wav@0.015@0.6
    fx dm3.wav d3.wav highpass 250 lowpass 4000 fade t 0 0.22 0.03
    publish d3.wav dial/3 -4
}
