# shellcheck shell=bash
# The arm rising from the well: the water bulging and streaming off it, a slow gurgle, and under
# it a low swelling chord that tightens into a shrill held note.
sound_showHand() {
    noise shw.wav brown 2.4 3 lowpass 700 tremolo 7 60 fade h 0.4 2.4 0.8 gain -n -6
    noise shs.wav pink 1.4 5 bandpass 1800 1.2q tremolo 13 70 fade h 0.2 1.4 0.7 gain -n -10
    tones shg.wav 0.09 sine "300:520,1" -- fade h 0.003 0.09 0.06 gain -n -8
    tones shc.wav 3 sine "55,1" "58.3,0.8" "110,0.4" "1244:1320,0.25" -- fade h 1.2 3 1 gain -n -6
    scene shm.wav 3.2 shw.wav@0 shs.wav@0.9@0.6 shg.wav@0.3@0.6 shg.wav@0.7@0.5 shg.wav@1.05@0.7 \
        shg.wav@1.6@0.4 shc.wav@0.1@0.9
    fx shm.wav sh.wav reverb 60 50 80 0 10 trim 0 3.2 fade t 0 3.2 0.6
    publish sh.wav sounds/showHand -2
}
