# shellcheck shell=bash
# The item let go again: the same tick, lower and duller.
sound_unchoose() {
    tick uc.wav 720 0.05
    fx uc.wav ucs.wav lowpass 3000 pad 0 0.1 reverb 15 70 20 fade t 0 0.15 0.03
    publish ucs.wav sounds/unchoose -4
}
