# shellcheck shell=bash
# The dark man's whispering, looped: several breathy voices under one another, too low and too
# close, asking for what he has lost; one of them runs backwards.
sound_shepot() {
    local L=14 X=2 len=16
    voice sh1.wav en "give them back"
    voice sh2.wav en "my hands... where are my hands"
    voice sh3.wav en "come closer"
    voice sh4.wav en "closer... closer"
    voice sh5.wav en "you have them"
    fx sh3.wav sh3r.wav reverse
    fx sh2.wav sh2d.wav pitch -400 gain -n -6
    scene shm.wav "$len" sh1.wav@2.2 sh2.wav@4.4@0.8 sh3r.wav@5.4@0.45 sh4.wav@7.6@0.9 sh5.wav@10.2@0.85 \
        sh2d.wav@11.3@0.5 sh1.wav@13.9@0.6
    noise shb.wav pink "$len" 7 highpass 600 lowpass 3000 tremolo 0.2 60 gain -n -30
    sum shs.wav shm.wav shb.wav@0.35
    fx shs.wav shs2.wav highpass 150 trim 0 "$(samples "$len")s"
    loopify shs2.wav shloop.wav "$L" "$X" q
    publish shloop.wav sounds/shepot -3
}
