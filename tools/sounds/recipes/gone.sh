# shellcheck shell=bash
# The dark man dissolving before the crucifix: a backwards rush of air sucked in, a long low groan
# of breath, then the smoke tearing away upwards in a hiss that thins to nothing.
sound_gone() {
    noise gnn.wav white 0.9 11 bandpass 900 1.2q lowpass 4000 fade q 0.6 0.9 0.2
    fx gnn.wav gnr.wav reverb 90 50 100 0 0 reverse fade q 0.05 1.6 0.05 gain -n -3
    espeak-ng -b 1 -v en+whisper -s 60 -p 0 -a 180 -w "$T/gnv0.wav" "hhaaaaaaaahh"
    fx gnv0.wav gnv.wav rate "$SR" pitch -900 lowpass 1400 reverb 80 50 100 gain -n -6
    tones gns.wav 1.8 sine "220:880,1" "233:932,0.7" "330:1320,0.4" -- tremolo 9 60 fade q 0.3 1.8 1 gain -n -14
    noise gnh.wav white 1.8 12 bandpass 5000 1.5q fade q 0.2 1.8 1.4 gain -n -16
    scene gnm.wav 3.2 gnr.wav@0@0.9 gnv.wav@0.9@0.8 gns.wav@1.1@0.5 gnh.wav@1.2@0.55
    fx gnm.wav gn.wav reverb 60 50 90 trim 0 3.2 fade t 0 3.2 1.2
    publish gn.wav sounds/gone -1
}
