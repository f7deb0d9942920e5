# shellcheck shell=bash
# The pale woman touched: a sharp in-breath, then a hoarse hiss through the teeth over the
# rattling croak of a throat that has not spoken in years.
sound_womanHiss() {
    noise whg.wav pink 0.4 5 highpass 500 lowpass 3500 equalizer 1500 1q +8 fade q 0.3 0.4 0.06 gain -n -4
    noise whh.wav white 1.6 6 highpass 3500 lowpass 8000 equalizer 5500 1.5q +6 tremolo 5 40 \
        fade h 0.08 1.6 0.8 gain -n -10
    creak whc.wav 1.3 38 24 700 1400 4
    tones whr.wav 1.4 sawtooth "70:55,1" "140:110,0.4" -- tremolo 28 80 lowpass 900 fade h 0.1 1.4 0.5
    scene whm.wav 2.3 whg.wav@0 whh.wav@0.45@0.45 whc.wav@0.5 whr.wav@0.5@0.6
    fx whm.wav wh.wav highpass 60 reverb 40 50 60 0 10 fade t 0 2.3 0.3
    publish wh.wav sounds/womanHiss -2
}
