# shellcheck shell=bash
# The pale woman touched: a sharp wet gasp, then a long hoarse hiss through the teeth with a
# croak of a throat that has not spoken in years.
sound_womanHiss() {
    noise whg.wav white 0.35 5 bandpass 2200 1.2q bend 0,600,0.3 fade q 0.2 0.35 0.08 gain -n -6
    noise whh.wav white 1.6 6 highpass 2500 bandpass 5200 1.5q tremolo 7 30 fade h 0.05 1.6 0.7 gain -n -8
    creak whc.wav 1.2 38 24 700 1400 4
    scene whm.wav 2.3 whg.wav@0 whh.wav@0.45 whc.wav@0.55@0.7
    fx whm.wav wh.wav highpass 90 reverb 40 50 60 0 10 fade t 0 2.3 0.3
    publish wh.wav sounds/womanHiss -2
}
