# shellcheck shell=bash
# The cleaned lever thrown down: a long iron scrape, a heavy catch falling into place, and a cable
# running off somewhere in the wall.
sound_janitorLever() {
    creak jvs.wav 0.6 60 30 400 1100 91
    clang jvc.wav 1.2 140
    thump jvt.wav 0.25 120 60
    noise jvr.wav brown 0.9 91 bandpass 600 1q tremolo 30 50 fade h 0.1 0.9 0.4 gain -n -12
    scene jvm.wav 2 jvs.wav@0 jvc.wav@0.55@0.5 jvt.wav@0.55 jvr.wav@0.7@0.6
    fx jvm.wav jv.wav highpass 50 reverb 35 50 60 0 6 fade t 0 2 0.4
    publish jv.wav sounds/janitorLever -1
}
