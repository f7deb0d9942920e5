# shellcheck shell=bash
# An old house at night: a low drone under everything whose two near tones beat slowly, a clock
# ticking somewhere in another room, stale air moving, the floor and walls creaking far away.
sound_ambientHouse() {
    local L=24 X=3 len=27
    # Periodic layer. Each drone frequency fits a whole number of cycles into 24 s (n/24 Hz) and
    # the clock cycle is 2 s, so this layer repeats exactly with the loop.
    tones hdrone.wav "$len" sine "55,1" "55.25,0.9" "41.25,0.45" "82.5,0.12" "110.125,0.18" -- \
        overdrive 4 lowpass 320 gain -n -8
    tick htk1.wav 2400 0.03
    tick htk2.wav 1900 0.035
    scene hclock.wav 2 htk1.wav@0.25 htk2.wav@1.25@0.8
    fx hclock.wav hclockfar.wav lowpass 3000 reverb 40 60 40 gain -n -36 repeat 13
    sum hperiodic_raw.wav hdrone.wav hclockfar.wav   # 28 s: loopify uses the first 27
    loopify hperiodic_raw.wav hperiodic.wav "$L" "$X" t

    # Free layer: air and creaks, crossfaded like noise.
    noise hair.wav pink "$len" 6 highpass 120 lowpass 1500 tremolo 0.06 35 gain -n -30
    creak hc1.wav 1.4 38 62 420 880 1
    creak hc2.wav 0.8 55 41 360 760 3
    creak hc3.wav 1.1 30 52 500 1100 4
    tick hknock.wav 520 0.12
    scene hcreaks.wav 18 hc1.wav@0.2 hc2.wav@7.6@0.6 hknock.wav@10.9@0.5 hc3.wav@14.1@0.8
    fx hcreaks.wav hcreaksfar.wav lowpass 1300 pad 0 2 reverb 85 60 100 0 20 gain -n -22
    scene hfree_raw.wav "$len" hair.wav@0 hcreaksfar.wav@3.8
    loopify hfree_raw.wav hfree.wav "$L" "$X" q

    sum house.wav hperiodic.wav hfree.wav@0.3
    publish house.wav ambience/ambientHouse -5
}
