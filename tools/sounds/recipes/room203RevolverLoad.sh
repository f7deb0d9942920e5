# shellcheck shell=bash
# A cartridge pushed into the cylinder, the loading gate shut, the cylinder spun with its quick
# ratchet and snapped home.
sound_room203RevolverLoad() {
    clink rlc.wav 2100 3300 0.08 141
    clink rlg.wav 1500 2400 0.1 142
    tick rlt.wav 1800 0.03
    clink rls.wav 1300 2100 0.14 143
    scene rlm.wav 1.6 rlc.wav@0 rlg.wav@0.3 rlt.wav@0.55@0.6 rlt.wav@0.61@0.6 rlt.wav@0.68@0.55 rlt.wav@0.76@0.5 \
        rlt.wav@0.85@0.45 rlt.wav@0.95@0.4 rlt.wav@1.06@0.35 rls.wav@1.2
    fx rlm.wav rl.wav highpass 200 reverb 20 50 40 0 3 fade t 0 1.6 0.2
    publish rl.wav sounds/room203RevolverLoad -2
}
