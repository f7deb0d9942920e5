# shellcheck shell=bash
# One heavy step on the stone floor of the basement: a boot heel, the sole, and the passage
# carrying it back.
sound_basementStep() {
    thump bsh.wav 0.18 95 60
    noise bss.wav brown 0.12 2 lowpass 900 fade h 0.005 0.12 0.09 gain -n -6
    noise bsg.wav white 0.06 3 bandpass 2600 1q fade h 0.002 0.06 0.05 gain -n -16
    scene bsm.wav 0.4 bsh.wav@0 bss.wav@0.03 bsg.wav@0.04
    fx bsm.wav bs.wav highpass 45 pad 0 0.6 reverb 60 50 80 0 20 fade t 0 1 0.3
    publish bs.wav sounds/basementStep -3
}
