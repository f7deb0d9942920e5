# shellcheck shell=bash
# The last page of a letter: a low, sad swell of bowed strings on a dissonant chord
# (D, A, E flat, F), slightly out of tune with itself.
sound_lastList() {
    tones lls.wav 2.5 sawtooth "73.42,1" "73.7,0.6" "110,0.7" "155.56,0.5" "156.1,0.3" "174.61,0.35" -- \
        lowpass 700 lowpass 1200 chorus 0.6 0.9 50 0.4 0.25 2 -s tremolo 5.2 12 \
        fade h 1.2 2.5 1.0 gain -n -4
    fx lls.wav ll.wav reverb 70 50 100 0 20 fade t 0 2.5 0.2
    publish ll.wav sounds/lastList -3
}
