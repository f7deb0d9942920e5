# shellcheck shell=bash
# The little box on the dresser opened: a tiny catch, a short creak of a hinge, the lid settling.
sound_room203BoxOpen() {
    clink rbc.wav 2900 4300 0.06 131
    creak rbk.wav 0.45 110 70 1700 3300 131
    tick rbt.wav 520 0.12
    scene rbm.wav 0.9 rbc.wav@0 rbk.wav@0.08@0.7 rbt.wav@0.55@0.6
    fx rbm.wav rb.wav highpass 250 reverb 20 50 40 0 3 fade t 0 0.9 0.2
    publish rb.wav sounds/room203BoxOpen -3
}
