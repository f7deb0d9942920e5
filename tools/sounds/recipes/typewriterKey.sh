# shellcheck shell=bash
# One key of an old office typewriter struck: the key's clack, the type bar slapping the platen,
# and the carriage's little ratchet as it steps on.
sound_typewriterKey() {
    tick twk1.wav 1900 0.03
    clink twk2.wav 2700 4100 0.05 3
    thump twk3.wav 0.05 180 110
    clink twk4.wav 5200 6900 0.015 4
    scene twks.wav 0.22 twk1.wav@0@0.8 twk3.wav@0.004@0.6 twk2.wav@0.028 twk4.wav@0.09@0.35
    fx twks.wav twk.wav highpass 120 reverb 12 50 20 fade t 0 0.22 0.05
    publish twk.wav sounds/typewriterKey -3
}
