# shellcheck shell=bash
# A sheet of old dry paper turned over: a swish with crackles in it and a soft flap at the end.
sound_paperFlip() {
    noise pfs.wav pink 0.45 1 highpass 1200 bandpass 3400 0.8q tremolo 37 30 fade h 0.12 0.45 0.25 gain -n -6
    noise pfc.wav white 0.008 2 highpass 2500 fade l 0 0.008 0.008 gain -n -4
    noise pff.wav brown 0.07 3 lowpass 500 fade h 0.01 0.07 0.05 gain -n -8
    scene pfm.wav 0.5 pfs.wav@0 pfc.wav@0.03@0.5 pfc.wav@0.07@0.8 pfc.wav@0.11@0.4 pfc.wav@0.16@0.9 \
        pfc.wav@0.21@0.6 pfc.wav@0.27@0.7 pfc.wav@0.31@0.4 pfc.wav@0.36@0.5 pff.wav@0.37
    fx pfm.wav pf.wav reverb 15 60 20 fade t 0 0.5 0.05
    publish pf.wav sounds/paperFlip -3
}
