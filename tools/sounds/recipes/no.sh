# shellcheck shell=bash
# Interface "no": a dull low buzz-thud, like a key that will not turn.
sound_no() {
    tones nob.wav 0.3 square "110,1" -- lowpass 500 tremolo 24 40 fade h 0.005 0.3 0.22
    thump not.wav 0.2 100 60
    sum nom.wav nob.wav not.wav
    fx nom.wav no.wav lowpass 650 reverb 15 60 20 fade t 0 0.3 0.05
    publish no.wav sounds/no -4
}
