# shellcheck shell=bash
# The heavy handset lifted off its cradle: the hook springing up with a knock and a tinkle of the bell.
sound_phoneLift() {
    clink pll.wav 1800 2900 0.08 2
    tones plb.wav 0.5 sine "1250,1" "1790,0.5" -- fade h 0.002 0.5 0.45 gain -n -26
    thump plt.wav 0.08 160 110
    scene plx.wav 0.6 plt.wav@0 pll.wav@0.01 plb.wav@0.02
    fx plx.wav pli.wav highpass 120 reverb 10 60 20 fade t 0 0.6 0.1
    publish pli.wav sounds/phoneLift -3
}
