# shellcheck shell=bash
# A stone sign turned in its socket on the column: a gritty grinding scrape, a heavy knock as it
# settles on its next face, a trickle of grit.
sound_atticStone() {
    noise ast_g.wav brown 0.32 11 bandpass 420 1.2q tremolo 38 70 fade h 0.03 0.32 0.12 gain -n -4
    noise ast_h.wav white 0.3 12 bandpass 2400 2q tremolo 55 80 fade h 0.02 0.3 0.1 gain -n -14
    thump ast_k.wav 0.16 140 70
    noise ast_s.wav white 0.25 13 highpass 3500 tremolo 23 90 fade l 0 0.25 0.2 gain -n -20
    scene ast_m.wav 0.75 ast_g.wav@0 ast_h.wav@0.01 ast_k.wav@0.3@0.9 ast_s.wav@0.34@0.5
    fx ast_m.wav ast.wav highpass 60 reverb 30 60 40 fade t 0 0.75 0.2
    publish ast.wav sounds/atticStone -2
}
