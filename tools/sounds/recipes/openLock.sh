# shellcheck shell=bash
# A suitcase latch springing open: a sharp snap of the spring, the brass tongue flipping up and
# knocking, a short rattle as it settles.
sound_openLock() {
    clink ols.wav 2600 4100 0.12 3
    clink olk.wav 1700 2900 0.08 4
    noise olz.wav white 0.05 7 bandpass 5000 2q tremolo 90 80 fade l 0 0.05 0.04 gain -n -10
    thump olt.wav 0.07 180 110
    scene olm.wav 0.5 ols.wav@0 olz.wav@0.005@0.6 olt.wav@0.015@0.5 olk.wav@0.09@0.6 olk.wav@0.15@0.3
    fx olm.wav ol.wav highpass 150 reverb 15 50 20 fade t 0 0.5 0.1
    publish ol.wav sounds/openLock -2
}
