# shellcheck shell=bash
# The dark man's face in the player's: a shrieking scream, torn and doubled an octave up and a
# fifth down, over a screech of metal, a struck bar and a low boom that rolls away.
sound_manScreamer() {
    espeak-ng -b 1 -v en+m3 -s 70 -p 99 -a 200 -w "$T/msv0.wav" "aaaaaaaaaaaaah"
    fx msv0.wav msv.wav rate "$SR" trim 0 1.6 overdrive 25 gain -n -3
    fx msv.wav msv1.wav pitch 1200 gain -n -6
    fx msv.wav msv2.wav pitch -700 gain -n -6
    tones mss.wav 1.2 sawtooth "1900,1" "2010,0.8" "2690,0.5" -- bend 0,-300,1 overdrive 20 highpass 900 \
        fade h 0.005 1.2 0.4 gain -n -6
    noise msn.wav white 0.4 13 bandpass 3500 1q fade h 0.005 0.4 0.3 gain -n -8
    clang msc.wav 1.8 277
    boom msb.wav 2.2
    scene msm.wav 3 msv.wav@0 msv1.wav@0.02@0.6 msv2.wav@0@0.6 mss.wav@0@0.5 msn.wav@0@0.6 msc.wav@0@0.4 msb.wav@0.05@0.8
    fx msm.wav ms.wav reverb 70 40 90 0 5 trim 0 3 fade t 0 3 0.7
    publish ms.wav sounds/manScreamer -1
}
