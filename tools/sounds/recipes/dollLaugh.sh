# shellcheck shell=bash
# The doll's laugh when it is found on the bed: a little girl's giggle, slowed and dropped a few
# notes so that it drags, doubled by a deeper shadow of itself, ringing in the empty room.
sound_dollLaugh() {
    espeak-ng -b 1 -v en+f5 -s 150 -p 99 -a 170 -w "$T/dl0.wav" "hee hee hee hee. heh."
    fx dl0.wav dl1.wav rate "$SR" gain -6 speed 0.82 tremolo 11 40 highpass 250 lowpass 4200 gain -n -3
    fx dl1.wav dl2.wav pitch -900 lowpass 1500 delay 0.05 gain -n -10
    sum dl3.wav dl1.wav dl2.wav@0.6
    fx dl3.wav dl.wav pad 0.1 1.2 reverb 70 40 90 0 20 fade t 0.02 -0 0.9
    publish dl.wav sounds/dollLaugh -3
}
