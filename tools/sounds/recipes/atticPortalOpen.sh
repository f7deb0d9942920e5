# shellcheck shell=bash
# The portal tearing open between the columns: air sucked in backwards, a deep rising groan of
# something huge, a crack and a roaring rush that breaks into the portal's hum.
sound_atticPortalOpen() {
    noise apo_s.wav pink 1.2 21 highpass 300 lowpass 4000 fade p 1.1 1.2 0.05 gain -n -6
    tones apo_g.wav 2.6 sawtooth "38:76,1" "57:110,0.6" "76:150,0.3" -- lowpass 500 overdrive 8 fade h 0.4 2.6 1.2 gain -n -6
    noise apo_c.wav white 0.08 22 highpass 800 fade l 0 0.08 0.07 gain -n -2
    boom apo_b.wav 2
    noise apo_r.wav brown 2 23 lowpass 900 tremolo 6 40 fade h 0.05 2 1.4 gain -n -6
    scene apo_m.wav 3.4 apo_s.wav@0 apo_g.wav@0.6@0.8 apo_c.wav@1.15 apo_b.wav@1.15@0.8 apo_r.wav@1.2@0.7
    fx apo_m.wav apo.wav reverb 60 50 80 0 10 trim 0 3.4 fade t 0 3.4 0.6
    publish apo.wav sounds/atticPortalOpen -1
}
