# shellcheck shell=bash
# An old wooden door swung open: the latch, then a long dry groan of hinges and boards
# with a thin squeal riding on it.
sound_openDoor() {
    clink odl.wav 2500 3900 0.05 1
    creak odc.wav 1.3 55 105 480 1250 1
    syn ods.wav synth 1.1 sawtooth 390:520 gain -8 bend 0.2,150,0.3 0,-250,0.4 tremolo 21 60 \
        bandpass 1500 3q fade h 0.3 1.1 0.4 gain -n -12
    noise odw.wav brown 1.3 2 lowpass 250 fade h 0.5 1.3 0.6 gain -n -18
    scene ods2.wav 1.5 odl.wav@0 odc.wav@0.12 ods.wav@0.3 odw.wav@0.15
    fx ods2.wav od.wav highpass 60 reverb 30 60 50 fade t 0 1.5 0.1
    publish od.wav sounds/openDoor -2
}
