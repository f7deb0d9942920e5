# shellcheck shell=bash
# The corroded lever will not move: iron grinds on rust, jerks, and jams with a dull clank.
sound_janitorLeverStuck() {
    creak jls1.wav 0.7 28 18 260 700 71
    noise jlg.wav brown 0.7 71 bandpass 900 1q tremolo 23 70 fade h 0.05 0.7 0.2 gain -n -10
    clang jlk.wav 0.7 180
    fx jlk.wav jlk2.wav lowpass 1500 gain -10
    scene jlsm.wav 1.5 jls1.wav@0 jlg.wav@0@0.6 jlk2.wav@0.66@0.7 jls1.wav@0.9@0.4
    fx jlsm.wav jlst.wav highpass 60 reverb 30 50 50 0 5 fade t 0 1.5 0.3
    publish jlst.wav sounds/janitorLeverStuck -2
}
