# shellcheck shell=bash
# The headless body at the end of the hallway: heavy, uneven footfalls shifting on the boards, a
# shoulder bumping the wall now and then, a wet drip, and a creak of the floor under its weight.
sound_headlessSteps() {
    local L=8 X=1
    thump hsf.wav 0.22 70 40
    thump hsg.wav 0.18 92 55
    tick hsd.wav 1800 0.03
    creak hsc.wav 0.9 40 70 420 1100 2
    scene hss.wav $((L + X)) hsf.wav@0.2 hsg.wav@1.05@0.8 hsf.wav@2.3@0.9 hsd.wav@2.9@0.15 \
        hsc.wav@3.3@0.35 hsg.wav@4.1@0.7 hsf.wav@5.0 hsd.wav@5.9@0.12 hsg.wav@6.4@0.85 \
        hsf.wav@7.6@0.9 hsc.wav@8.1@0.3
    fx hss.wav hst.wav lowpass 1500 highpass 40 reverb 45 50 70
    loopify hst.wav hsl.wav "$L" "$X" q
    publish hsl.wav sounds/headlessSteps -4
}
