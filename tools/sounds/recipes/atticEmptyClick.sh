# shellcheck shell=bash
# An empty revolver: the hammer falling on nothing, a dry click, and the cylinder's small turn.
sound_atticEmptyClick() {
    clink aec_h.wav 2900 4700 0.06 71
    clink aec_c.wav 1900 3100 0.04 72
    scene aec_m.wav 0.4 aec_h.wav@0 aec_c.wav@0.09@0.5
    fx aec_m.wav aec.wav highpass 300 reverb 12 50 20 fade t 0 0.4 0.1
    publish aec.wav sounds/atticEmptyClick -3
}
