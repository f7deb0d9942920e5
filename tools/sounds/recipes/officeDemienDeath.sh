# shellcheck shell=bash
# The player shot in the office: his own heart thuds, slower and slower, under a low tone that
# swells and sinks as the eyes close.
sound_officeDemienDeath() {
    thump odh1.wav 0.18 70 42
    thump odh2.wav 0.16 60 38
    scene odh.wav 5 odh1.wav@0.2 odh2.wav@0.45@0.7 odh1.wav@1.3@0.9 odh2.wav@1.6@0.6 odh1.wav@2.7@0.7 odh2.wav@3.1@0.45 odh1.wav@4.4@0.45
    tones odd.wav 5 sine "49,1" "51.5,0.8" "98,0.2" "146.8,0.12" -- fade h 1.2 5 2.5 gain -n -8
    noise odn.wav pink 5 4 lowpass 500 fade h 0.3 5 3 gain -n -20
    sum odm.wav odh.wav odd.wav@0.7 odn.wav@0.4
    fx odm.wav odr.wav reverb 60 60 80 0 10 fade t 0 5 1.5
    publish odr.wav sounds/officeDemienDeath -2
}
