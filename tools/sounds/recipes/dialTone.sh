# shellcheck shell=bash
# The dial tone of an old exchange: a steady low hum of two tones with the line's faint hiss, a
# loop of whole cycles so it runs on without a seam.
sound_dialTone() {
    tones dtt.wav 4 sine "350,1" "440,1" -- overdrive 3 lowpass 3000 gain -n -8
    noise dth.wav pink 4 9 highpass 300 lowpass 3400 gain -n -38
    sum dtl.wav dtt.wav dth.wav
    fx dtl.wav dt.wav trim 0 4
    publish dt.wav sounds/dialTone -8
}
