# shellcheck shell=bash
# The dark man struck with the crucifix: a howl of pain that rises, cracks and thins away into a
# hiss of burning and a long hollow wind.
sound_manDeath() {
    syn mdv.wav synth 2.6 sawtooth 170 gain -10 bend 0.05,700,0.7 0,-400,0.6 0,-1300,1.1 \
        overdrive 12 gain -14 highpass 200 equalizer 700 2q +8 equalizer 1500 3q +6 lowpass 3500 \
        tremolo 9 40 fade h 0.08 2.6 1.2 gain -n -4
    syn mdv2.wav synth 2.6 sawtooth 226 gain -10 bend 0.1,650,0.7 0,-600,0.6 0,-1500,1.0 \
        gain -14 bandpass 1100 1.5q fade h 0.1 2.6 1.2 gain -n -8
    noise mdh.wav white 3.6 5 highpass 2500 tremolo 17 60 fade h 0.3 3.6 1.5 gain -n -14
    noise mdw.wav pink 4 6 bandpass 600 1q tremolo 0.4 50 fade h 1 4 1.8 gain -n -14
    scene mdm.wav 4.2 mdv.wav@0 mdv2.wav@0.05@0.6 mdh.wav@0.4 mdw.wav@0.2
    fx mdm.wav md.wav reverb 70 50 100 0 15 fade t 0 4.2 0.6
    publish md.wav sounds/manDeath -1
}
