# shellcheck shell=bash
# The scalpel in the rotten head: a wet tearing slice, a soft give and a drip back into the water.
sound_bathHeadCut() {
    noise bkt.wav white 0.35 81 bandpass 1500 2q tremolo 40 60 fade q 0.01 0.35 0.2 gain -n -4
    noise bkq.wav brown 0.3 82 lowpass 500 tremolo 18 80 fade q 0.02 0.3 0.2 gain -n -4
    thump bkh.wav 0.12 90 50
    tones bkd.wav 0.08 sine "700:1400,1" -- fade q 0.005 0.08 0.05
    scene bkm.wav 1.2 bkt.wav@0 bkq.wav@0.15@0.9 bkh.wav@0.1@0.6 bkd.wav@0.8@0.3
    fx bkm.wav bk.wav reverb 20 60 30 trim 0 1.2 fade t 0 1.2 0.3
    publish bk.wav sounds/bathHeadCut -2
}
