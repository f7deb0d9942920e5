# shellcheck shell=bash
# Rain outside the dining room's window: a steady wash on the garden, drops ticking on the glass and
# the sill, water running in a gutter.
sound_dinnerRain() {
    local L=16 X=3 len=19
    noise drw.wav pink "$len" 101 highpass 300 lowpass 5000 tremolo 0.21 20 gain -n -10
    noise drg.wav brown "$len" 102 bandpass 260 0.9q tremolo 1.7 40 gain -n -16
    noise drt.wav white "$len" 103 highpass 3000 tremolo 13.7 80 tremolo 5.3 60 gain -n -20
    sum drm.wav drw.wav@1 drg.wav@0.4 drt.wav@0.35
    fx drm.wav drr.wav reverb 40 60 60
    loopify drr.wav drl.wav "$L" "$X" q
    publish drl.wav sounds/dinnerRain -6
}
