# shellcheck shell=bash
# Her face turned to the player: the weeping breaks into a shriek that rises and tears, over a
# low wrenching chord and a boom, then the ears ring.
sound_room203Scream() {
    syn rsv.wav synth 2.2 sawtooth 520 gain -10 bend 0,900,0.2 0,-150,0.5 0,300,0.4 0,-1100,1 \
        tremolo 9 45 equalizer 1100 2q +10 equalizer 2500 3q +8 lowpass 5200 fade h 0.01 2.2 0.8 gain -n -3
    tones rsc.wav 2.4 sawtooth "110,1" "116.5,0.9" "164.8,0.6" -- overdrive 10 lowpass 900 fade h 0.01 2.4 1 gain -n -6
    boom rsb.wav 2
    tones rsr.wav 2.6 sine "3950,1" -- fade h 0.4 2.6 1.5 gain -n -20
    scene rsm.wav 3.2 rsv.wav@0 rsc.wav@0@0.6 rsb.wav@0.02@0.8 rsr.wav@0.6@0.3
    fx rsm.wav rs.wav overdrive 6 reverb 50 40 80 0 5 fade t 0 3.2 0.8
    publish rs.wav sounds/room203Scream -1
}
