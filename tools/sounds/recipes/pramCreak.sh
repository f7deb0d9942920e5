# shellcheck shell=bash
# The old pram rocked as one bends over it: its rusty springs squeal twice, the hood's joints
# click and the frame rattles on its wheels.
sound_pramCreak() {
    creak pcs1.wav 0.5 140 210 1800 3100 1
    creak pcs2.wav 0.6 170 120 1650 2900 0
    clink pcj.wav 2900 4300 0.06 2
    clink pcj2.wav 2400 3700 0.05 3
    noise pcr.wav white 0.25 4 bandpass 1200 2q tremolo 31 80 fade h 0.01 0.25 0.15 gain -n -16
    scene pcm.wav 1.3 pcj.wav@0 pcs1.wav@0.04 pcr.wav@0.1 pcj2.wav@0.5@0.7 pcs2.wav@0.55@0.8
    fx pcm.wav pc.wav highpass 120 reverb 20 60 30 fade t 0 1.3 0.15
    publish pc.wav sounds/pramCreak -3
}
