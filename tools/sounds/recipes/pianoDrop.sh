# shellcheck shell=bash
# Stepping into the shed: a fist on the low keys of an out-of-tune piano, a shrill pair of
# high notes struck with it, and the cluster ringing out into a big cold room.
sound_pianoDrop() {
    pluck pdl1.wav 3.5 41.2 fade t 0 3.5 1.2
    pluck pdl2.wav 3.5 43.7 fade t 0 3.5 1.2
    pluck pdl3.wav 3.5 46.2 fade t 0 3.5 1.2
    pluck pdl4.wav 3.5 61.7 fade t 0 3.5 1.2
    pluck pdl5.wav 3.5 65.4 fade t 0 3.5 1.2
    pluck pdh1.wav 2.5 1244.5 fade t 0 2.5 1
    pluck pdh2.wav 2.5 1318.5 fade t 0 2.5 1
    boom pdb.wav 2
    scene pdm.wav 4.5 pdl1.wav@0 pdl2.wav@0.005 pdl3.wav@0.01@0.8 pdl4.wav@0.004@0.7 pdl5.wav@0.012@0.6 \
        pdh1.wav@0.02@0.25 pdh2.wav@0.025@0.2 pdb.wav@0@0.6
    fx pdm.wav pd.wav overdrive 6 lowpass 5000 reverb 85 50 100 0 15 trim 0 4.5 fade t 0 4.5 1.2
    publish pd.wav sounds/pianoDrop -1
}
