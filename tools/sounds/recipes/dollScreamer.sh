# shellcheck shell=bash
# The doll's face in the player's: a child's shriek torn and doubled an octave up and down, a
# screech of strings, and a low boom that rolls away.
sound_dollScreamer() {
    espeak-ng -b 1 -v en+f5 -s 80 -p 99 -a 200 -w "$T/dsv0.wav" "iiiiiiiiiiiiih"
    fx dsv0.wav dsv.wav rate "$SR" trim 0 1.5 overdrive 28 gain -n -3
    fx dsv.wav dsv1.wav pitch 1200 gain -n -6
    fx dsv.wav dsv2.wav pitch -1200 gain -n -6
    tones dss.wav 1.4 sawtooth "2300,1" "2440,0.8" "3120,0.4" -- bend 0,-500,1.2 overdrive 20 gain -6 highpass 1200 \
        fade h 0.004 1.4 0.5 gain -n -6
    noise dsn.wav white 0.5 31 bandpass 4000 1q fade h 0.004 0.5 0.4 gain -n -8
    boom dsb.wav 2.4
    scene dsm.wav 3 dsv.wav@0 dsv1.wav@0.02@0.6 dsv2.wav@0@0.5 dss.wav@0@0.5 dsn.wav@0@0.6 dsb.wav@0.04@0.8
    fx dsm.wav ds.wav reverb 60 40 80 0 5 trim 0 3 fade t 0 3 0.8
    publish ds.wav sounds/dollScreamer -1
}
