# shellcheck shell=bash
# The creature alive: a wet, clicking rattle of many teeth in its round mouth, a hissing breath in
# and out, the slither of its body on the portal's rim. A 6 s loop.
sound_atticSnakeRattle() {
    local L=6 X=1 len=7
    noise asr_r.wav white "$len" 41 bandpass 3200 1.5q tremolo 24 95 tremolo 3 60 gain -n -10
    noise asr_b.wav pink "$len" 42 bandpass 900 1q tremolo 0.5 85 gain -n -8
    tones asr_g.wav "$len" sawtooth "61,1" "92,0.5" -- lowpass 300 tremolo 0.5 60 gain -n -14
    noise asr_s.wav brown "$len" 43 lowpass 400 tremolo 1.3 50 gain -n -16
    sum asr_m.wav asr_r.wav@0.7 asr_b.wav asr_g.wav@0.5 asr_s.wav@0.4
    fx asr_m.wav asr_v.wav reverb 40 50 60
    loopify asr_v.wav asr.wav "$L" "$X" q
    publish asr.wav sounds/atticSnakeRattle -3
}
