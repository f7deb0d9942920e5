# shellcheck shell=bash
# The trap of room 202 sprung: the air goes cold; a low string chord bending flat, glass ringing
# and a breath of wind through a shut room.
sound_room202Cold() {
    tones rcc.wav 3.5 sawtooth "110,1" "116.5,0.7" "164.8,0.5" -- bend 0.5,-120,2.5 lowpass 900 fade h 0.4 3.5 1.5 gain -n -6
    tones rcg.wav 3.5 sine "1760,1" "2637,0.4" "1775,0.6" -- tremolo 5 40 fade h 1.2 3.5 1.5 gain -n -10
    noise rcw.wav pink 3.5 15 bandpass 600 2q tremolo 0.5 60 fade h 0.8 3.5 1.5 gain -n -14
    sum rcs.wav rcc.wav rcg.wav@0.35 rcw.wav@0.5
    fx rcs.wav rco.wav reverb 80 40 100 0 20 fade t 0 3.5 1
    publish rco.wav sounds/room202Cold -2
}
