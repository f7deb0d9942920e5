# shellcheck shell=bash
# The dial tone of an old exchange: a steady low hum of two tones with the line's faint hiss. Both
# tones fit whole cycles into the 4 s loop, and the tail is crossfaded over the start.
sound_dialTone() {
    tones dtt.wav 4.5 sine "350,1" "440,1" -- overdrive 3 lowpass 3000 gain -n -8
    noise dth.wav pink 4.5 9 highpass 300 lowpass 3400 gain -n -38
    sum dtl.wav dtt.wav dth.wav
    loopify dtl.wav dt.wav 4 0.4 t
    publish dt.wav sounds/dialTone -8
}
