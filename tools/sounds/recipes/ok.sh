# shellcheck shell=bash
# Interface "yes": a soft, muted low note, like a felted piano key or a marimba bar.
sound_ok() {
    pluck okp.wav 0.32 196 0 0 60
    tones oks.wav 0.32 sine "196,1" "392,0.2" -- fade h 0.003 fade l 0 0.32 0.32
    sum okm.wav okp.wav oks.wav
    fx okm.wav ok.wav lowpass 1100 lowpass 1500 fade h 0.004 0.32 0.2 reverb 25 60 30
    publish ok.wav sounds/ok -4
}
