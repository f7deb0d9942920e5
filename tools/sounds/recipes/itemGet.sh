# shellcheck shell=bash
# An item goes into the bag: a short rustle of cloth and leather, then a low soft chime.
sound_itemGet() {
    noise igr.wav white 0.3 2 bandpass 2600 0.9q lowpass 6000 tremolo 23 70 tremolo 9 50 \
        fade h 0.03 0.3 0.2 gain -n -6
    noise igl.wav brown 0.14 4 highpass 250 lowpass 1500 fade h 0.01 0.14 0.1 gain -n -8
    tones igc.wav 0.5 sine "330,1" "660,0.3" "911,0.12" "1782,0.05" -- fade h 0.004 fade l 0 0.5 0.5 gain -n -4
    scene igs.wav 0.62 igl.wav@0@0.8 igr.wav@0.02@0.6 igc.wav@0.11@1.4
    fx igs.wav ig.wav reverb 35 60 40 fade t 0 0.62 0.05
    publish ig.wav sounds/itemGet -3
}
