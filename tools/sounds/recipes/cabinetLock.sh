# shellcheck shell=bash
# A small key turned in the lock of the cabinet: the key grinding round, the bolt snapping back.
sound_cabinetLock() {
    noise olg.wav white 0.35 2 bandpass 3600 3q tremolo 40 70 fade h 0.05 0.35 0.1 gain -n -12
    clink olb.wav 2200 3500 0.1 2
    scene olm.wav 0.7 olg.wav@0 olb.wav@0.38
    fx olm.wav ol.wav highpass 200 reverb 10 60 20 fade t 0 0.7 0.1
    publish ol.wav sounds/cabinetLock -3
}
