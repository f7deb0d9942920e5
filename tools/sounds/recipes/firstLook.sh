# shellcheck shell=bash
# The first sight of the body on the tree: a shrill cluster of strings stabs in and shivers, a low
# blow lands under it, and the whole of it sinks into the forest's dark.
sound_firstLook() {
    tones fls.wav 3 sawtooth "880,1" "932,0.8" "1245,0.6" "1319,0.5" "622,0.5" -- tremolo 11 40 lowpass 4200 highpass 300 \
        fade h 0.02 3 2.2 gain -n -6
    tones flb.wav 3 sawtooth "110,1" "116.5,0.8" "55,0.6" -- lowpass 600 fade h 0.05 3 2 gain -n -8
    boom flm.wav 2.4
    noise fln.wav pink 1.2 9 highpass 2500 fade h 0.01 1.2 1 gain -n -14
    scene flx.wav 3.8 fls.wav@0 flb.wav@0@0.6 flm.wav@0.02@0.8 fln.wav@0@0.4
    fx flx.wav fl.wav reverb 80 40 100 0 20 trim 0 3.8 fade t 0 3.8 1.2
    publish fl.wav sounds/firstLook -1
}
