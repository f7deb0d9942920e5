# shellcheck shell=bash
# Interface "back": two soft muted notes stepping down (E then B below).
sound_back() {
    pluck bk1.wav 0.2 330 0 0 60
    pluck bk2.wav 0.24 247 0 0 60
    scene bks.wav 0.32 bk1.wav@0@0.8 bk2.wav@0.08
    fx bks.wav bk.wav lowpass 1100 lowpass 1500 fade h 0.004 0.32 0.16 reverb 25 60 30
    publish bk.wav sounds/back -5
}
