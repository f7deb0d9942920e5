# shellcheck shell=bash
# The small key found in the cut: a wet slither, then the key's bright ring as it comes free.
sound_dinnerKey() {
    noise dks.wav brown 0.3 151 lowpass 700 tremolo 20 70 fade q 0.02 0.3 0.2 gain -n -6
    clink dk1.wav 3600 5400 0.4 7
    clink dk2.wav 4100 6100 0.3 8
    scene dkm.wav 1 dks.wav@0 dk1.wav@0.3 dk2.wav@0.42@0.6
    fx dkm.wav dk.wav reverb 20 60 30 trim 0 1 fade t 0 1 0.3
    publish dk.wav sounds/dinnerKey -3
}
