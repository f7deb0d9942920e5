# shellcheck shell=bash
# The dark man steps out at the end of the passage: a low swell of detuned strings that rises into
# a dissonant whine, under a breath of wind from the dark.
sound_manAppears() {
    tones mas.wav 3.2 sawtooth "73.4,1" "77.8,0.8" "110,0.5" "155.6,0.4" -- lowpass 900 \
        fade h 1.6 3.2 1.2 gain -n -6
    tones maw.wav 2.6 sine "880:1245,1" "932:1175,0.7" -- tremolo 6 40 fade h 1.4 2.6 0.9 gain -n -14
    noise man.wav brown 3.2 4 lowpass 400 fade h 1.2 3.2 1.4 gain -n -10
    scene mam.wav 3.6 mas.wav@0 maw.wav@0.6 man.wav@0
    fx mam.wav ma.wav reverb 80 50 100 0 10 fade t 0 3.6 0.5
    publish ma.wav sounds/manAppears -2
}
