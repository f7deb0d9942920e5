# shellcheck shell=bash
# Waking in the forest: one's own heart, slow and heavy (60 a minute), heard from inside the
# head: lub-dub thuds with no brightness at all, and the low rush of blood between them.
sound_heartBeat() {
    local L=10 X=1
    thump hlub.wav 0.42 58 36
    thump hdub.wav 0.32 72 44
    scene hbeat.wav 1 hlub.wav@0.05 hdub.wav@0.33@0.7
    fx hbeat.wav hbeats.wav overdrive 5 lowpass 170 lowpass 220 equalizer 80 1q +3 \
        repeat $((L + X - 1)) reverb 20 80 15 gain -n -2
    loopify hbeats.wav hheart.wav "$L" "$X" t
    noise hblood.wav brown $((L + X)) 2 lowpass 110 highpass 25 tremolo 1 50 gain -n -22
    loopify hblood.wav hrush.wav "$L" "$X" q
    sum hb.wav hheart.wav hrush.wav
    publish hb.wav sounds/heartBeat -1
}
