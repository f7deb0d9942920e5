# shellcheck shell=bash
# A dial of the casket turned on by one notch: a dry ratchet tick of small brass teeth.
sound_janitorDial() {
    clink jdc.wav 3400 5100 0.05 31
    noise jdn.wav white 0.04 31 bandpass 4200 2q fade h 0.002 0.04 0.03 gain -n -12
    tick jdt.wav 900 0.05
    scene jdm.wav 0.18 jdn.wav@0 jdt.wav@0@0.5 jdc.wav@0.012@0.7
    fx jdm.wav jd.wav highpass 300 reverb 15 50 30 0 2 fade t 0 0.18 0.06
    publish jd.wav sounds/janitorDial -4
}
