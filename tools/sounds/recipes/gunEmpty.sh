# shellcheck shell=bash
# An empty revolver: the hammer falls on nothing, a dry metallic click, and the cylinder turns on.
sound_gunEmpty() {
    clink gec.wav 3100 4700 0.05 2
    clink ger.wav 2300 3600 0.03 4
    scene gem.wav 0.5 gec.wav@0.02 ger.wav@0.2@0.4
    fx gem.wav ge.wav highpass 400 reverb 15 50 20 fade t 0 0.5 0.1
    publish ge.wav sounds/gunEmpty -4
}
