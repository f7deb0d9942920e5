# shellcheck shell=bash
# Walking into the next place: a dark breath of air sweeping past, a low swell under it.
# Three bands of noise peak one after another (low, middle, high), which sounds like a sweep.
sound_fon() {
    noise fn1.wav pink 0.8 1 bandpass 320 1q fade h 0.25 0.8 0.45 gain -n -3
    noise fn2.wav pink 0.8 2 bandpass 850 1q fade h 0.38 0.8 0.38 gain -n -7
    noise fn3.wav pink 0.8 3 bandpass 2000 1.2q fade h 0.48 0.8 0.3 gain -n -14
    tones fns.wav 0.8 sine "42:60,1" -- fade h 0.45 0.8 0.35 gain -n -4
    sum fnm.wav fn1.wav fn2.wav fn3.wav fns.wav
    fx fnm.wav fn.wav phaser 0.6 0.66 3 0.6 0.8 -t reverb 50 60 60 fade t 0 0.8 0.06
    publish fn.wav sounds/fon -2
}
