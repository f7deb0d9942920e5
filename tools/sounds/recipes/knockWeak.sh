# shellcheck shell=bash
# Someone knocking from inside room 202, far and weak: three hesitant knuckle raps on a wooden door,
# muffled by the corridor, then a fourth, late.
sound_knockWeak() {
    thump kwt.wav 0.09 150 95
    tick kwk.wav 620 0.05
    sum kwr.wav kwt.wav kwk.wav@0.5
    scene kws.wav 3 kwr.wav@0.1 kwr.wav@0.52@0.8 kwr.wav@0.9@0.9 kwr.wav@2.1@0.6
    fx kws.wav kw.wav lowpass 1100 highpass 70 reverb 40 50 60 fade t 0 3 0.4
    publish kw.wav sounds/knockWeak -9
}
