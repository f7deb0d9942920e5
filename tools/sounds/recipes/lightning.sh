# shellcheck shell=bash
# Lightning close by: the crack splits the air, then the thunder rolls long and low behind the rain.
sound_lightning() {
    noise ltc.wav white 0.35 21 highpass 900 fade h 0.002 0.35 0.3 gain -n -2
    noise ltr.wav brown 4.5 22 lowpass 220 tremolo 3.1 40 tremolo 0.9 50 fade h 0.08 4.5 3.2 gain -n -3
    boom ltb.wav 2.6
    noise ltn.wav pink 4.8 23 highpass 2000 lowpass 6000 gain -n -26
    scene ltm.wav 5 ltc.wav@0 ltb.wav@0.04@0.8 ltr.wav@0.12 ltn.wav@0@0.3
    fx ltm.wav lt.wav reverb 60 50 100 0 10 trim 0 5 fade t 0 5 1.4
    publish lt.wav sounds/lightning -1
}
