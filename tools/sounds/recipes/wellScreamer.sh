# shellcheck shell=bash
# Pulled down into the well: a shriek and a hard splash, then the world gone under water, a
# choked cry bubbling away and the heavy drum of water in the ears.
sound_wellScreamer() {
    tones wss.wav 0.7 sawtooth "1180,1" "1260,0.7" "1770,0.5" -- bend 0,500,0.3 0,-900,0.35 overdrive 18 \
        highpass 600 fade h 0.01 0.7 0.3 gain -n -4
    noise wsp.wav white 0.5 2 bandpass 1600 0.7q fade h 0.003 0.5 0.4 gain -n -3
    boom wsb.wav 1.6
    noise wsu.wav brown 2.8 6 lowpass 300 tremolo 4 60 fade h 0.2 2.8 1.4 gain -n -6
    tones wsg.wav 0.07 sine "180:90,1" -- fade h 0.002 0.07 0.05 gain -n -6
    scene wsm.wav 3.5 wss.wav@0@0.8 wsp.wav@0.45 wsb.wav@0.45@0.8 wsu.wav@0.55 wsg.wav@0.9@0.6 wsg.wav@1.05@0.5 \
        wsg.wav@1.3@0.7 wsg.wav@1.7@0.4 wsg.wav@2.0@0.5 wsg.wav@2.5@0.3
    fx wsm.wav ws.wav reverb 50 70 60 0 5 trim 0 3.5 fade t 0 3.5 0.8
    publish ws.wav sounds/wellScreamer -1
}
