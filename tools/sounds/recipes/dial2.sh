# shellcheck shell=bash
# A key of the hall's telephone pushed: the plastic key clacking down and a short tone in the earpiece.
sound_dial2() {
    tick dk2.wav 2160 0.03
    tones dt2.wav 0.14 sine "890,1" "1460,0.8" -- fade h 0.004 0.14 0.03 gain -n -10
    scene dm2.wav 0.22 dk2.wav@0 dt2.wav@0.015@0.6
    fx dm2.wav d2.wav highpass 250 lowpass 4000 fade t 0 0.22 0.03
    publish d2.wav dial/2 -4
}
