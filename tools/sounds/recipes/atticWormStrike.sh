# shellcheck shell=bash
# The creature strikes: a rising scream out of its round mouth, the rattle of its teeth in your
# face, a heavy blow and darkness ringing.
sound_atticWormStrike() {
    tones aws_s.wav 1.1 sawtooth "420:1300,1" "630:1900,0.6" "310:980,0.5" -- overdrive 20 gain -4 highpass 250 fade h 0.05 1.1 0.4 gain -n -3
    noise aws_r.wav white 0.9 81 bandpass 3000 1.5q tremolo 30 95 fade h 0.05 0.9 0.4 gain -n -6
    boom aws_b.wav 1.6
    scene aws_m.wav 2.6 aws_s.wav@0@0.8 aws_r.wav@0.1@0.6 aws_b.wav@0.9
    fx aws_m.wav aws.wav reverb 50 50 70 0 5 trim 0 2.6 fade t 0 2.6 0.9
    publish aws.wav sounds/atticWormStrike -0.5
}
