# shellcheck shell=bash
# The toilet pulled: the chain's clank, the tank's water crashing down, the gurgle in the bowl and the
# slow hiss of the tank filling again.
sound_bathFlush() {
    clink bfc.wav 1700 2600 0.2 3
    noise bfr.wav white 2.2 31 lowpass 2600 highpass 120 fade q 0.08 2.2 1.4 gain -n -3
    noise bfg.wav brown 1.8 32 lowpass 400 tremolo 6 80 fade q 0.3 1.8 0.8 gain -n -4
    noise bff.wav white 1.6 33 bandpass 3200 2q fade q 0.4 1.6 1.0 gain -n -14
    scene bfm.wav 4 bfc.wav@0 bfr.wav@0.15 bfg.wav@0.9@0.8 bff.wav@2.2@0.5
    fx bfm.wav bf.wav reverb 35 60 40 trim 0 4 fade t 0 4 0.6
    publish bf.wav sounds/bathFlush -2
}
