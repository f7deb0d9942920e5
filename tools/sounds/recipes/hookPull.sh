# shellcheck shell=bash
# A rusty meat hook worked out of a dead body: a wet, tearing drag, the iron grating on bone, and a
# last small pop as the point comes free.
sound_hookPull() {
    noise hpw.wav brown 0.7 3 lowpass 700 tremolo 17 80 tremolo 6.3 50 fade h 0.08 0.7 0.15 gain -n -6
    noise hpg.wav white 0.45 4 bandpass 3100 4q tremolo 31 70 fade h 0.05 0.45 0.1 gain -n -12
    thump hpp.wav 0.09 240 120
    clink hpc.wav 1450 2200 0.2 5
    scene hpm.wav 1.3 hpw.wav@0 hpg.wav@0.18@0.6 hpp.wav@0.72@0.8 hpc.wav@0.8@0.35
    fx hpm.wav hp.wav highpass 60 reverb 20 50 30 fade t 0 1.3 0.2
    publish hp.wav sounds/hookPull -2
}
