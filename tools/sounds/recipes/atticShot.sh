# shellcheck shell=bash
# A revolver fired under the roof: a hard crack, the blast's low thump, the boards and rafters
# ringing it back.
sound_atticShot() {
    noise ash_c.wav white 0.05 61 highpass 1200 fade l 0 0.05 0.045 gain -n -1
    noise ash_b.wav brown 0.35 62 lowpass 600 fade l 0 0.35 0.32 gain -n -2
    thump ash_t.wav 0.25 110 40
    scene ash_m.wav 1.8 ash_c.wav@0 ash_b.wav@0.002 ash_t.wav@0
    fx ash_m.wav ash.wav overdrive 10 reverb 55 40 70 0 5 trim 0 1.8 fade t 0 1.8 1.2
    publish ash.wav sounds/atticShot -0.5
}
