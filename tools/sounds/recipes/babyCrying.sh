# shellcheck shell=bash
# A baby crying somewhere far off in the dark: wails, gasps, sobs, a long cry trailing away,
# muffled by walls and washed in a big cold reverb, with a ghost of itself a few notes lower.
sound_babyCrying() {
    local L=12 X=2 len=14
    cry bc1.wav 1.3 430 300 -450 1
    cry bc2.wav 1.6 455 360 -560 2
    cry bc3.wav 0.3 500 150 -220 3
    cry bc4.wav 0.32 480 170 -260 4
    cry bc5.wav 2.2 420 420 -750 5
    cry bc6.wav 1.2 445 280 -420 6
    # the gasp between wails: a short rising in-breath
    noise bcg.wav white 0.22 9 bandpass 2600 1.5q fade p 0.18 0.22 0.04 gain -n -14
    scene bcries.wav "$len" bc1.wav@2.1 bcg.wav@3.5@0.6 bc2.wav@3.8 bc3.wav@5.7 bc4.wav@6.15@0.8 \
        bc3.wav@6.65@0.6 bcg.wav@7.1@0.5 bc5.wav@7.4 bcg.wav@9.75@0.4 bc6.wav@10.05@0.7
    fx bcries.wav bcghost.wav pitch -500 lowpass 1500 delay 0.04 gain -n -14
    sum bcmix.wav bcries.wav bcghost.wav
    # far away: the dry sound thin and dull, most of it the room's answer
    fx bcmix.wav bcdry.wav highpass 380 lowpass 2200 lowpass 2600
    fx bcdry.wav bcwet.wav echo 0.8 0.8 170 0.3 reverb -w 95 50 100 0 30
    sum bcfar.wav bcdry.wav@0.35 bcwet.wav@1
    fx bcfar.wav bcfar2.wav trim 0 "$(samples "$len")s"
    loopify bcfar2.wav bcloop.wav "$L" "$X" q
    publish bcloop.wav sounds/babyCrying -3
}
