# shellcheck shell=bash
# The knocking again, nearer and no longer shy: a fist hammering on the inside of room 202's door,
# the door jumping in its frame, faster and faster, then silence.
sound_knockHard() {
    thump kht.wav 0.14 120 70
    tick khk.wav 480 0.07
    sum khr.wav kht.wav khk.wav@0.6
    rattle khl.wav 1950 3250 150 5 0
    scene khs.wav 3.4 khr.wav@0.05 khr.wav@0.45@0.9 khr.wav@0.8 khr.wav@1.1@0.9 khr.wav@1.35 \
        khr.wav@1.55@0.9 khr.wav@1.72 khl.wav@1.74@0.5 khr.wav@1.88 khr.wav@2.02@0.9
    fx khs.wav kh.wav lowpass 1800 highpass 60 overdrive 4 reverb 35 50 55 fade t 0 3.4 0.6
    publish kh.wav sounds/knockHard -3
}
