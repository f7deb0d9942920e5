# shellcheck shell=bash
# Leaning over the well or stepping back from it: stone grit under the hands, a breath of cold air
# coming up the shaft, a faint drip somewhere below.
sound_wellLook() {
    noise wlg.wav white 0.3 8 highpass 2500 tremolo 31 60 fade h 0.02 0.3 0.2 gain -n -10
    noise wla.wav pink 1.1 9 bandpass 500 0.6q fade h 0.35 1.1 0.5 gain -n -8
    tones wld.wav 0.07 sine "1300:1900,1" -- fade h 0.002 0.07 0.05 gain -n -12
    scene wlm.wav 1.3 wlg.wav@0 wla.wav@0.05@0.8 wld.wav@0.75@0.5
    fx wlm.wav wl.wav reverb 55 50 70 0 10 trim 0 1.3 fade t 0 1.3 0.3
    publish wl.wav sounds/wellLook -4
}
