# shellcheck shell=bash
# The head found in the tub: strings stabbing a close cluster high up, a low boom under them, and
# the cluster bending down as it rings away.
sound_bathHeadSting() {
    tones bhs.wav 2.5 sawtooth "880,1" "932,0.8" "1245,0.6" "1318,0.5" -- bend 0.3,-120,2 lowpass 4000 \
        tremolo 7 30 fade h 0.01 2.5 1.8 gain -n -6
    boom bhb.wav 2
    noise bhn.wav white 0.3 61 bandpass 2500 1q fade l 0 0.3 0.3 gain -n -8
    scene bhm.wav 3 bhs.wav@0 bhb.wav@0@0.8 bhn.wav@0@0.4
    fx bhm.wav bh.wav reverb 70 50 90 trim 0 3 fade t 0 3 1
    publish bh.wav sounds/bathHeadSting -1
}
