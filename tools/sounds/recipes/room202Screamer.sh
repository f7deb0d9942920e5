# shellcheck shell=bash
# The presence of room 202 upon the player: a woman's scream torn to a shriek, doubled a fifth
# below, over scraping strings, a struck bar and a boom.
sound_room202Screamer() {
    espeak-ng -b 1 -v en+f4 -s 60 -p 99 -a 200 -w "$T/rsv0.wav" "eeeeeeeeeeeeeh"
    fx rsv0.wav rsv.wav rate "$SR" trim 0 1.8 overdrive 30 gain -n -3
    fx rsv.wav rsv1.wav pitch -700 gain -n -6
    fx rsv.wav rsv2.wav pitch 500 gain -n -8
    tones rss.wav 1.4 sawtooth "880,1" "932,0.8" "1244,0.5" -- bend 0,600,1.2 overdrive 15 highpass 600 fade h 0.005 1.4 0.5 gain -n -6
    clang rsc.wav 1.6 233
    boom rsb.wav 2.4
    scene rsm.wav 3 rsv.wav@0 rsv1.wav@0@0.6 rsv2.wav@0.03@0.4 rss.wav@0@0.5 rsc.wav@0@0.4 rsb.wav@0.02@0.8
    fx rsm.wav rs.wav reverb 70 40 90 0 5 trim 0 3 fade t 0 3 0.7
    publish rs.wav sounds/room202Screamer -1
}
