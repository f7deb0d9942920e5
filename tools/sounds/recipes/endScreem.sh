# shellcheck shell=bash
# The last scare in the car: a shriek right at the ear, strings screeching, a blow and a long ring.
sound_endScreem() {
    espeak-ng -b 1 -v en+f4 -s 80 -p 99 -a 200 -w "$T/esv0.wav" "iiiiiiiiaaaah"
    fx esv0.wav esv.wav rate "$SR" trim 0 1.5 overdrive 28 gain -n -3
    fx esv.wav esv1.wav pitch 900 gain -n -6
    fx esv.wav esv2.wav pitch -1200 gain -n -6
    tones ess.wav 2 sawtooth "1480,1" "1568,0.8" "2217,0.5" -- bend 0,-200,2 overdrive 20 highpass 700 fade h 0.005 2 1 gain -n -6
    clang esc.wav 2.5 196
    boom esb.wav 2
    scene esm.wav 3.2 esv.wav@0 esv1.wav@0@0.6 esv2.wav@0.02@0.5 ess.wav@0@0.5 esc.wav@0@0.35 esb.wav@0.03@0.8
    fx esm.wav esx.wav reverb 60 40 80 0 5 fade t 0 3.2 1
    publish esx.wav sounds/endScreem -1
}
