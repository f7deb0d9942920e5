# shellcheck shell=bash
# The flashlight's beam in the hole: only pipes. A single relieved low note, a pipe ticking as it
# cools, water trickling somewhere inside.
sound_dinnerHoleLight() {
    tones dlo.wav 2 sine "220,1" "330,0.4" -- fade q 0.05 2 1.5 gain -n -10
    clink dlt.wav 1200 1900 0.3 9
    noise dlw.wav white 1.6 171 bandpass 2800 3q tremolo 9 70 fade q 0.3 1.6 0.8 gain -n -18
    scene dlm.wav 2.5 dlo.wav@0@0.5 dlt.wav@0.5@0.5 dlw.wav@0.6@0.4
    fx dlm.wav dl.wav reverb 50 50 70 trim 0 2.5 fade t 0 2.5 0.8
    publish dl.wav sounds/dinnerHoleLight -4
}
