# shellcheck shell=bash
# An empty revolver: the hammer falls on an empty chamber with a small dry click, and nothing.
sound_officeRevoEmpty() {
    clink ore1.wav 3200 4700 0.05 3
    tick ore2.wav 1800 0.04
    scene ore.wav 0.5 ore1.wav@0 ore2.wav@0.01@0.7
    fx ore.wav orx.wav reverb 15 50 20 0 2 fade t 0 0.5 0.2
    publish orx.wav sounds/officeRevoEmpty -3
}
