# shellcheck shell=bash
# Somewhere a door swings by itself: a long thin squeal of a dry hinge, slow and uneven,
# heard from outside the shed.
sound_doorSqueak() {
    syn dqs.wav synth 2.4 sawtooth 610:540 gain -8 bend 0.3,180,0.6 0,-120,0.5 0,260,0.6 0,-300,0.3 \
        tremolo 17 60 bandpass 1700 4q fade h 0.4 2.4 0.5 gain -n -6
    creak dqc.wav 2.2 45 80 420 1300 6
    sum dqm.wav dqs.wav dqc.wav@0.8
    fx dqm.wav dq.wav highpass 200 lowpass 3200 pad 0.1 0.5 reverb 70 50 90 0 20 fade t 0 3 0.5
    publish dq.wav sounds/doorSqueak -3
}
