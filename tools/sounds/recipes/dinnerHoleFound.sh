# shellcheck shell=bash
# The first look into the dark hole: a low breath of air from above and a faint, slow creak, as if
# something up there shifted its weight.
sound_dinnerHoleFound() {
    noise dhb.wav brown 2.5 161 lowpass 300 fade q 0.8 2.5 1.2 gain -n -6
    creak dhc.wav 1.2 24 40 300 700 5
    tones dhd.wav 3 sine "55,1" "58.3,0.8" -- fade q 0.8 3 1.5 gain -n -10
    scene dhm.wav 3.5 dhb.wav@0 dhc.wav@1.1@0.5 dhd.wav@0@0.6
    fx dhm.wav dh.wav reverb 80 50 100 trim 0 3.5 fade t 0 3.5 1
    publish dh.wav sounds/dinnerHoleFound -3
}
