# shellcheck shell=bash
# Mr. Crollan destroyed: a demonic cry, an old man's howl torn into two voices an octave apart,
# while the floor shakes with a deep rumble that rolls away.
sound_officeCrollanDeath() {
    espeak-ng -b 1 -v en+m3 -s 60 -p 10 -a 200 -w "$T/ocd0.wav" "aaaaaaoooooooh"
    fx ocd0.wav ocd.wav rate "$SR" trim 0 2.6 overdrive 30 gain -n -3
    fx ocd.wav ocd1.wav pitch -900 gain -n -4
    fx ocd.wav ocd2.wav pitch 700 bend 0.3,-400,2 gain -n -8
    boom ocb.wav 3.5
    noise ocr.wav brown 4 9 lowpass 120 tremolo 7 70 fade h 0.2 4 2 gain -n -4
    tones ocs.wav 2.4 sawtooth "610,1" "653,0.7" -- bend 0,-900,2.4 overdrive 15 highpass 400 fade h 0.05 2.4 1 gain -n -8
    scene ocm.wav 4.5 ocd1.wav@0 ocd2.wav@0.05@0.7 ocs.wav@0.1@0.35 ocb.wav@0.2@0.9 ocr.wav@0.3@0.8
    fx ocm.wav ocx.wav reverb 70 40 90 0 8 fade t 0 4.5 1.5
    publish ocx.wav sounds/officeCrollanDeath -1
}
