# shellcheck shell=bash
# The woman's scream in one's face: a shrill tearing shriek that climbs, wavers and breaks,
# doubled by a rasping lower voice, driven hard and thrown against the walls.
sound_womanScream() {
    syn wsv.wav synth 2.2 sawtooth 820 gain -10 bend 0,700,0.25 0,-120,0.5 0,260,0.4 0,-900,0.9 \
        tremolo 11 40 equalizer 1200 2q +10 equalizer 2600 3q +9 equalizer 3800 4q +6 lowpass 5500 \
        fade h 0.02 2.2 0.7 gain -n -3
    syn wsl.wav synth 2.2 square 410 gain -10 bend 0,650,0.3 0,-80,0.6 0,-700,1 \
        tremolo 23 60 bandpass 900 1.5q fade h 0.03 2.2 0.8 gain -n -8
    noise wsn.wav white 2.2 7 bandpass 3000 0.8q fade h 0.01 2.2 0.9 gain -n -10
    sum wsm.wav wsv.wav wsl.wav@0.6 wsn.wav@0.5
    fx wsm.wav ws.wav overdrive 18 gain -4 highpass 200 reverb 50 40 80 0 5 fade t 0 2.2 0.4
    publish ws.wav sounds/womanScream -1
}
