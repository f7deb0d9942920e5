# shellcheck shell=bash
# A number wheel of a suitcase lock turned one notch: a small detent click with a brassy ring.
sound_pushLock() {
    clink plc.wav 3100 4700 0.06 2
    tick plt.wav 1900 0.03
    scene plm.wav 0.12 plt.wav@0@0.6 plc.wav@0.012
    fx plm.wav pl.wav highpass 400 fade t 0 0.12 0.04
    publish pl.wav sounds/pushLock -4
}
