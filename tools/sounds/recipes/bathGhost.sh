# shellcheck shell=bash
# The ghost bursting from the cabinet: wood splintering, a howling scream rushing at the player and
# past, a gust that drags away through the window.
sound_bathGhost() {
    noise bgs.wav white 0.25 91 bandpass 2200 1q fade l 0 0.25 0.2 gain -n -3
    tick bgk.wav 500 0.1
    espeak-ng -b 1 -v en+f4 -s 80 -p 99 -a 200 -w "$T/bgv0.wav" "iiiiiiaaaaaah"
    fx bgv0.wav bgv.wav rate "$SR" trim 0 1.6 overdrive 15 pitch 500 gain -n -3
    fx bgv.wav bgv2.wav pitch -1200 gain -n -6
    noise bgw.wav pink 2.6 92 bandpass 900 0.6q fade q 0.2 2.6 1.6 gain -n -4
    fx bgw.wav bgw2.wav bend 0.2,600,0.6 0,-1400,1.4
    scene bgm.wav 3 bgs.wav@0 bgk.wav@0.02@0.8 bgv.wav@0.3 bgv2.wav@0.3@0.5 bgw2.wav@0.1@0.8
    fx bgm.wav bg.wav reverb 70 40 90 0 5 trim 0 3 fade t 0 3 0.9
    publish bg.wav sounds/bathGhost -1
}
