# shellcheck shell=bash
# An old rope slipping down through the hands: a rough hiss of fibres, rasping in bursts, and the
# soft slap of its end dropping into the grass.
sound_ropeSlip() {
    noise rss.wav pink 0.7 2 bandpass 1500 1.2q tremolo 23 60 tremolo 7 40 fade h 0.05 0.7 0.25 gain -n -6
    noise rsf.wav brown 0.1 6 lowpass 400 fade h 0.005 0.1 0.08 gain -n -8
    scene rsm.wav 1 rss.wav@0 rsf.wav@0.72@0.6
    fx rsm.wav rs.wav highpass 120 reverb 15 50 20 fade t 0 1 0.15
    publish rs.wav sounds/ropeSlip -3
}
