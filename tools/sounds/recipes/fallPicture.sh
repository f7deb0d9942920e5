# shellcheck shell=bash
# The picture hits the floor: the frame's corner, the flat slap of the back, the glass jangling.
sound_fallPicture() {
    thump fpt.wav 0.25 140 70
    thump fpt2.wav 0.2 110 60
    clink fpg.wav 3100 4700 0.35 5
    clink fpg2.wav 3900 5600 0.25 6
    noise fpn.wav pink 0.15 4 bandpass 900 1q fade l 0 0.15 0.15 gain -n -6
    scene fpm.wav 1.2 fpt.wav@0 fpn.wav@0 fpg.wav@0.01@0.5 fpt2.wav@0.09@0.8 fpg2.wav@0.12@0.35
    fx fpm.wav fp.wav highpass 50 reverb 35 50 60 fade t 0 1.2 0.4
    publish fp.wav sounds/fallPicture -1
}
