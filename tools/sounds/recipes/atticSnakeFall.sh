# shellcheck shell=bash
# The creature shot: a torn shriek cut short, the heavy wet body slapping down on the boards, a
# last rattling breath.
sound_atticSnakeFall() {
    tones asf_s.wav 0.5 sawtooth "900,1" "1340,0.6" "610,0.5" -- bend 0,300,0.15 0,-1200,0.3 overdrive 15 gain -4 highpass 400 fade h 0.01 0.5 0.25 gain -n -4
    thump asf_t.wav 0.35 70 35
    noise asf_w.wav brown 0.4 51 lowpass 700 fade l 0 0.4 0.35 gain -n -6
    noise asf_b.wav pink 1.2 52 bandpass 700 1q tremolo 9 80 fade h 0.1 1.2 0.8 gain -n -12
    scene asf_m.wav 2.4 asf_s.wav@0@0.7 asf_t.wav@0.45 asf_w.wav@0.46@0.8 asf_t.wav@0.7@0.5 asf_b.wav@1.0@0.5
    fx asf_m.wav asf.wav reverb 40 60 50 fade t 0 2.4 0.5
    publish asf.wav sounds/atticSnakeFall -2
}
