# shellcheck shell=bash
# A winter night in the forest: cold wind pushing through bare branches in slow gusts, dry leaves
# stirred, one owl far off hooting twice, and now and then a trunk creaking. Dark: little above 6 kHz.
sound_ambientForest() {
    local L=24 X=3 len=27
    # wind: a low moving air mass, its rush through the branches and a thin whistle in the
    # twigs, each gusting at its own slow rates
    noise fw1.wav brown "$len" 1 highpass 35 lowpass 420 tremolo 0.083 60 gain -n -12
    noise fw2.wav pink "$len" 2 bandpass 700 0.5q tremolo 0.13 80 tremolo 0.047 70 gain -n -10
    noise fw4.wav pink "$len" 9 bandpass 1600 1.5q tremolo 0.09 90 tremolo 0.21 60 gain -n -20
    # a hollow howl where the wind catches something: narrow noise whose pitch rises with the gusts
    noise fw3.wav pink "$len" 3 bandpass 390 14q \
        bend 2,350,5 1,-250,4 2,400,4 1,-500,6 tremolo 0.11 85 gain -n -17
    # leaves: bright noise in irregular bursts (several slow and quick swells multiplied together)
    noise fl1.wav white "$len" 4 highpass 1800 lowpass 6000 \
        tremolo 5.7 60 tremolo 8.9 55 tremolo 0.19 95 tremolo 0.31 80 gain -n -22
    noise fl2.wav white "$len" 7 lowpass 4500 highpass 1400 \
        compand 0.001,0.02 -90,-90,-18,-60,0,0 tremolo 0.23 90 tremolo 0.071 70 gain -n -28

    # the owl: a soft hollow "hoo", slightly falling, the second longer and quavering
    tones fo1.wav 0.42 sine "372,1" "744,0.08" -- bend 0.05,40,0.12 0,-120,0.2 fade h 0.07 0.42 0.22
    tones fo2.wav 0.75 sine "380,1" "760,0.08" -- bend 0.05,50,0.15 0.1,-160,0.4 tremolo 7 35 fade h 0.08 0.75 0.35
    noise fob.wav pink 0.75 8 bandpass 380 4q fade h 0.08 0.75 0.35 gain -n -22
    sum fo2b.wav fo2.wav fob.wav
    scene fowl.wav 4 fo1.wav@0.3 fo2b.wav@1.25
    fx fowl.wav fowlfar.wav lowpass 1100 highpass 200 reverb 85 70 100 0 30 gain -n -12

    # trees creaking somewhere, very faint and far
    creak fc1.wav 1.2 140 95 650 1500 1
    creak fc2.wav 0.9 170 120 820 1900 2
    scene fcreaks.wav 20 fc1.wav@0.5 fc2.wav@12.7@0.7
    fx fcreaks.wav fcreaksfar.wav lowpass 1800 pad 0 1 reverb 70 60 100 gain -n -26

    scene forest_raw.wav "$len" fw1.wav@0 fw2.wav@0 fw3.wav@0 fw4.wav@0 fl1.wav@0 fl2.wav@0 \
        fowlfar.wav@8.5 fcreaksfar.wav@4.2
    fx forest_raw.wav forest_dark.wav lowpass 6500 highpass 30
    loopify forest_dark.wav forest.wav "$L" "$X" q
    publish forest.wav ambience/ambientForest -4
}
