# shellcheck shell=bash
# A massive steel padlock yanked against its hasp: the heavy body clanks on the iron twice, the
# cellar doors knock in their frame, and it holds.
sound_lockRattle() {
    clink lrm.wav 780 1230 0.25 4
    thump lrt.wav 0.12 95 60
    sum lrk.wav lrm.wav@1 lrt.wav@0.7
    noise lrc.wav white 0.05 5 bandpass 3500 2q fade l 0 0.05 0.05 gain -n -12
    scene lrs.wav 1 lrk.wav@0 lrc.wav@0.05@0.5 lrk.wav@0.28@0.85 lrc.wav@0.31@0.4 lrk.wav@0.46@0.5
    fx lrs.wav lr.wav highpass 60 reverb 30 50 50 fade t 0 1 0.25
    publish lr.wav sounds/lockRattle -1
}
