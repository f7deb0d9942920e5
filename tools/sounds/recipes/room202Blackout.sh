# shellcheck shell=bash
# The lights of room 202 going out: the wiring fizzes and buzzes at mains hum, a crackle, a hard pop,
# and the buzz dies away into a low thump of darkness.
sound_room202Blackout() {
    tones rbh.wav 1.1 sawtooth "100,1" "150,0.5" "200,0.35" -- tremolo 13 60 fade h 0.05 1.1 0.15 gain -n -6
    noise rbc.wav white 1.1 11 bandpass 3500 1.5q tremolo 23 90 tremolo 7 70 fade h 0.05 1.1 0.1 gain -n -10
    noise rbp.wav white 0.03 12 highpass 800 fade l 0 0.03 0.03
    thump rbt.wav 0.5 60 28
    scene rbm.wav 2.4 rbh.wav@0@0.7 rbc.wav@0@0.6 rbp.wav@1.08 rbt.wav@1.1@0.9
    fx rbm.wav rb.wav highpass 40 reverb 40 50 70 0 5 fade t 0 2.4 0.6
    publish rb.wav sounds/room202Blackout -1
}
