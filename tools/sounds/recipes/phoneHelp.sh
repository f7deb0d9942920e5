# shellcheck shell=bash
# A call for help: the line rings and rings, someone picks up and only breathes, then hangs up.
sound_phoneHelp() {
    tones phr.wav 1.2 sine "440,1" "480,1" -- tremolo 20 90 fade h 0.02 1.2 0.05 gain -n -10
    noise phb.wav pink 1.6 13 bandpass 900 1.2q fade h 0.7 1.6 0.8 gain -n -10
    tick phk.wav 1300 0.05
    noise phl.wav pink 9 14 highpass 350 lowpass 3400 gain -n -34
    scene phm.wav 9 phr.wav@0.3 phr.wav@3.3 phk.wav@5.3 phb.wav@5.6 phb.wav@7.0@0.8 phk.wav@8.7 phl.wav@0@0.5
    fx phm.wav ph.wav highpass 250 lowpass 3600 fade t 0.02 9 0.1
    publish ph.wav sounds/phoneHelp -3
}
