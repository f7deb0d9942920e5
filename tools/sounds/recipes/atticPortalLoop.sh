# shellcheck shell=bash
# The open portal: a low throbbing hum of two close tones beating every two seconds, a breathing
# roar of air through it, faint voices of wind far inside. A 12 s loop.
sound_atticPortalLoop() {
    local L=12 X=2 len=14
    # Every tone fits whole cycles into 12 s (n/12 Hz), so the hum repeats exactly with the loop.
    tones apl_h.wav "$len" sine "49,1" "49.5,0.9" "73.5,0.35" "98,0.25" "147.25,0.12" -- overdrive 5 lowpass 400 gain -n -8
    loopify apl_h.wav apl_hl.wav "$L" "$X" t
    noise apl_a.wav pink "$len" 31 bandpass 600 0.8q tremolo 0.25 50 gain -n -14
    noise apl_w.wav white "$len" 32 bandpass 1800 4q tremolo 0.4 70 gain -n -24
    sum apl_f.wav apl_a.wav apl_w.wav@0.5
    loopify apl_f.wav apl_fl.wav "$L" "$X" q
    sum apl.wav apl_hl.wav apl_fl.wav@0.6
    publish apl.wav sounds/atticPortalLoop -4
}
