# shellcheck shell=bash
# Inside an old car at night: the engine's low hum and its slow breathing, the tyres' rush on a
# forest road, a bump now and then. Loops.
sound_endCar() {
    local L=16 X=3 len=19
    tones ecm.wav "$len" sawtooth "36,1" "72,0.5" "108,0.25" "36.25,0.6" -- lowpass 260 tremolo 0.35 18 gain -n -6
    noise ecr.wav brown "$len" 12 lowpass 700 highpass 40 tremolo 0.2 20 gain -n -6
    noise ecw.wav pink "$len" 13 bandpass 1200 2q tremolo 0.11 40 gain -n -24
    thump ecb.wav 0.2 55 35
    scene ecbumps.wav "$len" ecb.wav@2.3 ecb.wav@2.45@0.6 ecb.wav@7.8@0.8 ecb.wav@12.1 ecb.wav@12.25@0.5 ecb.wav@15.4@0.7
    sum ecs.wav ecm.wav@0.8 ecr.wav ecw.wav@0.5 ecbumps.wav@0.35
    loopify ecs.wav ecl.wav "$L" "$X"
    publish ecl.wav sounds/endCar -4
}
