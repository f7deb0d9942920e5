# shellcheck shell=bash
# Out in the corridor, through the wall: the attic hatch drops open and a wooden ladder crashes
# down to the floor, rattles and settles.
sound_janitorLadder() {
    creak jdl1.wav 0.6 40 20 300 800 101
    boom jdlb.wav 1.6
    tick jdlt.wav 240 0.3
    noise jdld.wav pink 1 101 lowpass 1200 fade h 0.02 1 0.8 gain -n -14
    scene jdlm.wav 3 jdl1.wav@0.2@0.5 jdlb.wav@0.8 jdlt.wav@1@0.6 jdlt.wav@1.15@0.4 jdlt.wav@1.3@0.3 jdld.wav@0.85@0.5
    # heard through a wall: dull and far
    fx jdlm.wav jdl.wav lowpass 900 reverb 60 60 80 0 12 fade t 0 3 0.8
    publish jdl.wav sounds/janitorLadder -2
}
