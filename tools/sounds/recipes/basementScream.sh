# shellcheck shell=bash
# The dark man reaches the player: a shriek right in the face, many throats at once, torn by
# distortion, over a low roar.
sound_basementScream() {
    syn bcv.wav synth 1.8 sawtooth 310 gain -10 bend 0,500,0.15 0,-200,0.8 0,-900,0.7 overdrive 25 \
        gain -10 highpass 400 equalizer 1200 2q +8 equalizer 2600 3q +6 tremolo 13 50 fade h 0.01 1.8 0.7 gain -n -3
    syn bcv2.wav synth 1.8 sawtooth 447 gain -10 bend 0,420,0.2 0,-1100,1.4 overdrive 18 \
        gain -10 bandpass 1800 1q fade h 0.01 1.8 0.7 gain -n -6
    noise bcn.wav white 1.6 8 bandpass 3000 0.7q fade h 0.005 1.6 0.8 gain -n -8
    boom bcb.wav 2.2
    scene bcm.wav 2.6 bcv.wav@0 bcv2.wav@0.02@0.7 bcn.wav@0@0.7 bcb.wav@0@0.8
    fx bcm.wav bc.wav reverb 50 40 70 fade t 0 2.6 0.6
    publish bc.wav sounds/basementScream -1
}
