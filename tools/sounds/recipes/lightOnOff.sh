# shellcheck shell=bash
# The flashlight's slide switch: a hard plastic-and-spring click, with its little return click.
sound_lightOnOff() {
    clink lo1.wav 3800 5300 0.018 1
    tick lob.wav 1250 0.025
    sum lo1b.wav lo1.wav lob.wav
    clink lo2.wav 3300 4700 0.012 2
    scene los.wav 0.2 lo1b.wav@0.005 lo2.wav@0.047@0.45
    fx los.wav lo.wav highpass 300 reverb 10 50 10 fade t 0 0.2 0.03
    publish lo.wav sounds/lightOnOff -3
}
