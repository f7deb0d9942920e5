# shellcheck shell=bash
# The basement key in the padlock: it scrapes in, turns with two hard clicks, the shackle springs
# free with a ring of steel, the lock drops into the weeds, and the cellar doors groan open.
sound_lockOpen() {
    noise los.wav white 0.35 6 bandpass 2600 3q tremolo 43 70 fade h 0.03 0.35 0.08 gain -n -12
    clink loc.wav 2200 3300 0.08 7
    clink loc2.wav 1700 2600 0.12 8
    clang lor.wav 1.2 520
    fx lor.wav lor2.wav gain -8
    thump lod.wav 0.3 110 55
    creak lok.wav 1.6 38 22 420 980 2
    scene lom.wav 3.6 los.wav@0 loc.wav@0.42 loc2.wav@0.62 lor2.wav@0.9@0.55 lod.wav@1.35@0.8 lok.wav@1.8@0.7
    fx lom.wav lo.wav highpass 50 reverb 40 50 70 0 8 fade t 0 3.6 0.4
    publish lo.wav sounds/lockOpen -1
}
