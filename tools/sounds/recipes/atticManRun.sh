# shellcheck shell=bash
# Heard through the hole: the headless man below starts, and heavy shod steps run off down the
# corridor's runner, a door banging far away.
sound_atticManRun() {
    thump amr_f.wav 0.12 80 45
    tick amr_t.wav 300 0.05
    sum amr_s.wav amr_f.wav amr_t.wav@0.3
    fx amr_s.wav amr_o.wav lowpass 700
    thump amr_d.wav 0.3 60 30
    scene amr_m.wav 3 amr_s.wav@0 amr_s.wav@0.3@0.9 amr_o.wav@0.56@0.85 amr_o.wav@0.8@0.7 amr_o.wav@1.04@0.6 \
        amr_o.wav@1.27@0.45 amr_o.wav@1.5@0.35 amr_o.wav@1.72@0.25 amr_d.wav@2.1@0.35
    fx amr_m.wav amr.wav lowpass 1500 reverb 45 60 60 0 10 fade t 0 3 0.4
    publish amr.wav sounds/atticManRun -3
}
