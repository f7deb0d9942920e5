# shellcheck shell=bash
# The death screen: a violent shriek of metal and voice, a clang, then a huge low boom that
# rolls away in a long reverb.
sound_deathSting() {
    tones dss.wav 0.55 sawtooth "1400,1" "1480,0.8" "1990,0.6" -- bend 0,450,0.35 overdrive 20 gain -6 highpass 700 \
        fade h 0.01 0.55 0.2 gain -n -4
    noise dsn.wav white 0.5 1 bandpass 3000 1q fade h 0.01 0.5 0.25 gain -n -10
    clang dsc.wav 2.2 311
    boom dsb.wav 2.6
    scene dsm.wav 4 dss.wav@0@0.7 dsn.wav@0@0.6 dsc.wav@0.02@0.6 dsb.wav@0.35
    fx dsm.wav ds.wav reverb 90 40 100 0 10 trim 0 4 fade t 0 4 0.6
    publish ds.wav sounds/deathSting -1
}
