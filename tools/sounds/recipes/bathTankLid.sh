# shellcheck shell=bash
# The tank's heavy lid lifted and laid aside: porcelain grinding on porcelain, its knock down on the
# rim, then the water stirred and a key on a string knocking against the tank.
sound_bathTankLid() {
    noise blg.wav brown 0.5 41 bandpass 700 1.5q tremolo 23 60 fade q 0.05 0.5 0.1 gain -n -4
    tick blk.wav 640 0.18
    thump blt.wav 0.15 110 60
    noise bls.wav pink 0.6 42 lowpass 1400 fade q 0.1 0.6 0.4 gain -n -10
    clink blc1.wav 3100 4700 0.25 4
    clink blc2.wav 3400 5200 0.2 5
    scene blm.wav 1.8 blg.wav@0 blk.wav@0.5 blt.wav@0.5@0.6 bls.wav@0.8@0.6 blc1.wav@1.05@0.5 blc2.wav@1.3@0.35
    fx blm.wav bl.wav reverb 30 60 40 trim 0 1.8 fade t 0 1.8 0.3
    publish bl.wav sounds/bathTankLid -2
}
