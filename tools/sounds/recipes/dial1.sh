# shellcheck shell=bash
# A key of the hall's telephone pushed: the plastic key clacking down and a short tone in the earpiece.
sound_dial1() {
    tick dk1.wav 1930 0.03
    tones dt1.wav 0.14 sine "770,1" "1330,0.8" -- fade h 0.004 0.14 0.03 gain -n -10
    scene dm1.wav 0.22 dk1.wav@0 dt1.wav@0.015@0.6
    fx dm1.wav d1.wav highpass 250 lowpass 4000 fade t 0 0.22 0.03
    publish d1.wav dial/1 -4
}
