# shellcheck shell=bash
# Saving: two quick scratches of a pen nib on paper, then a soft tick.
sound_saving() {
    noise svs.wav white 0.42 5 bandpass 4200 2q tremolo 31 80 tremolo 4.8 95 fade h 0.02 0.42 0.08 gain -n -6
    tick svt.wav 1000 0.05
    scene svm.wav 0.6 svs.wav@0 svt.wav@0.49@0.8
    fx svm.wav sv.wav reverb 10 60 20 fade t 0 0.6 0.04
    publish sv.wav sounds/saving -8
}
