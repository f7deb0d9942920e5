# shellcheck shell=bash
# The tub's tap running: a thin stream drumming into standing water, its hiss and a low gurgle that
# comes and goes in the old pipes.
sound_bathWaterLoop() {
    local L=12 X=2 len=14
    noise bwh.wav white "$len" 21 highpass 900 lowpass 6000 tremolo 7.3 25 tremolo 2.1 15 gain -n -10
    noise bwp.wav pink "$len" 22 bandpass 450 0.8q tremolo 4.6 40 gain -n -12
    noise bwg.wav brown "$len" 23 lowpass 220 tremolo 0.37 70 gain -n -14
    sum bwm.wav bwh.wav@0.7 bwp.wav@0.9 bwg.wav@0.5
    fx bwm.wav bwr.wav reverb 30 60 40
    loopify bwr.wav bwl.wav "$L" "$X" q
    publish bwl.wav sounds/bathWaterLoop -6
}
