# shellcheck shell=bash
# The scalpel drawn through the dead man's belly: cloth parting, a long wet tear, something giving.
sound_dinnerCleave() {
    noise dvc.wav white 0.3 141 bandpass 3500 2q fade q 0.01 0.3 0.2 gain -n -6
    noise dvt.wav white 0.9 142 bandpass 1200 1.5q tremolo 36 70 fade q 0.05 0.9 0.4 gain -n -4
    noise dvq.wav brown 0.5 143 lowpass 400 tremolo 12 80 fade q 0.05 0.5 0.3 gain -n -4
    scene dvm.wav 1.6 dvc.wav@0 dvt.wav@0.2 dvq.wav@0.8@0.9
    fx dvm.wav dv.wav reverb 25 60 30 trim 0 1.6 fade t 0 1.6 0.3
    publish dv.wav sounds/dinnerCleave -2
}
