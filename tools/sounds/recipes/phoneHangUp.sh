# shellcheck shell=bash
# The handset put back down on its cradle: a heavy plastic knock, the hook clicking, the bell's faint ring.
sound_phoneHangUp() {
    thump phu.wav 0.14 140 90
    clink phc.wav 1600 2500 0.07 3
    tones phb.wav 0.6 sine "1250,1" "1790,0.5" -- fade h 0.002 0.6 0.55 gain -n -22
    scene phx.wav 0.7 phu.wav@0 phc.wav@0.03 phb.wav@0.03
    fx phx.wav phh.wav highpass 100 reverb 10 60 20 fade t 0 0.7 0.1
    publish phh.wav sounds/phoneHangUp -3
}
