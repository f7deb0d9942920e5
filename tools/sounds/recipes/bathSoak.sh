# shellcheck shell=bash
# The soda packet pushed under water: a splash, the paper soaking through, bubbles and a wet squelch.
sound_bathSoak() {
    noise bss.wav white 0.3 51 lowpass 3000 fade q 0.01 0.3 0.25 gain -n -3
    noise bsq.wav brown 0.5 52 bandpass 300 1q tremolo 14 70 fade q 0.05 0.5 0.3 gain -n -4
    tones bsb1.wav 0.06 sine "600:1200,1" -- fade q 0.005 0.06 0.04
    tones bsb2.wav 0.05 sine "800:1500,1" -- fade q 0.005 0.05 0.03
    tones bsb3.wav 0.07 sine "500:1000,1" -- fade q 0.005 0.07 0.05
    scene bsm.wav 1.3 bss.wav@0 bsq.wav@0.35@0.8 bsb1.wav@0.2@0.3 bsb2.wav@0.5@0.25 bsb3.wav@0.8@0.3 bsb1.wav@1.0@0.2
    fx bsm.wav bs.wav reverb 25 60 30 trim 0 1.3 fade t 0 1.3 0.3
    publish bs.wav sounds/bathSoak -2
}
