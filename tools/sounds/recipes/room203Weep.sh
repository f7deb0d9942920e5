# shellcheck shell=bash
# A woman weeping quietly on the edge of a bed: long shaking sobs, sniffs and caught breaths,
# muffled into her hands, in a small room with heavy curtains. Loops.
sound_room203Weep() {
    local L=12 X=2 len=14
    cry rw1.wav 1.5 300 180 -380 121
    cry rw2.wav 1.1 320 120 -300 122
    cry rw3.wav 0.45 340 90 -200 123
    cry rw4.wav 1.9 290 220 -520 124
    noise rws.wav white 0.25 121 bandpass 3000 2q fade p 0.2 0.25 0.04 gain -n -14
    noise rwb.wav white 0.5 122 bandpass 900 1q fade h 0.1 0.5 0.3 gain -n -16
    scene rwm.wav "$len" rw1.wav@0.6 rwb.wav@2.2@0.7 rw3.wav@2.8@0.8 rw3.wav@3.3@0.7 rws.wav@4.0 \
        rw2.wav@4.6 rwb.wav@5.9@0.6 rw4.wav@7.0 rws.wav@9.2@0.8 rw3.wav@10.0@0.6 rwb.wav@10.8@0.5
    # into her hands: the voice dark and close, the room small
    fx rwm.wav rwd.wav pitch -150 lowpass 1600 highpass 180 tremolo 6 30 reverb 40 70 60 0 6
    fx rwd.wav rwt.wav trim 0 "$(samples "$len")s"
    loopify rwt.wav rwl.wav "$L" "$X" q
    publish rwl.wav sounds/room203Weep -6
}
