# shellcheck shell=bash
# The typewriter's carriage bell: one bright ding on its little dome, ringing out, over the clunk
# of the return lever.
sound_typewriterBell() {
    tones twb1.wav 1.6 sine "2093,1" "5230,0.35" "7360,0.12" -- fade h 0.001 fade l 0 1.6 1.6
    tones twb2.wav 1.6 sine "2115,0.5" -- fade h 0.001 fade l 0 1.6 1.6
    clink twb3.wav 1300 2100 0.06 5
    thump twb4.wav 0.12 120 70
    scene twbs.wav 1.8 twb3.wav@0@0.5 twb4.wav@0@0.5 twb1.wav@0.02 twb2.wav@0.02@0.6
    fx twbs.wav twb.wav highpass 150 reverb 30 50 40 fade t 0 1.8 0.4
    publish twb.wav sounds/typewriterBell -2
}
