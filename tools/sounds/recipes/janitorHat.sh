# shellcheck shell=bash
# The old felt hat lifted off the stool and dropped beside it: a soft dull flop with a puff of
# dust, and paper rustling under it.
sound_janitorHat() {
    thump jht.wav 0.3 150 70
    noise jhd.wav pink 0.5 51 lowpass 1800 fade h 0.01 0.5 0.4 gain -n -14
    noise jhp.wav white 0.35 52 bandpass 3800 1.2q tremolo 31 60 fade h 0.02 0.35 0.2 gain -n -16
    scene jhm.wav 1.2 jhp.wav@0@0.6 jht.wav@0.45 jhd.wav@0.46@0.6
    fx jhm.wav jh.wav reverb 25 60 50 0 4 fade t 0 1.2 0.3
    publish jh.wav sounds/janitorHat -3
}
