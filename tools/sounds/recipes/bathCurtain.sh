# shellcheck shell=bash
# The shower curtain drawn: its rings rattling along the rail and the stiff oilcloth swishing.
sound_bathCurtain() {
    noise bcw.wav pink 0.5 71 bandpass 1800 0.7q fade q 0.05 0.5 0.3 gain -n -6
    clink bcr1.wav 2600 3900 0.08 1
    clink bcr2.wav 2900 4300 0.08 2
    clink bcr3.wav 2400 3600 0.08 3
    scene bcm.wav 0.8 bcw.wav@0 bcr1.wav@0.02@0.5 bcr2.wav@0.06@0.45 bcr3.wav@0.1@0.4 bcr1.wav@0.15@0.35 \
        bcr2.wav@0.2@0.35 bcr3.wav@0.26@0.3 bcr1.wav@0.33@0.3 bcr2.wav@0.4@0.25
    fx bcm.wav bc.wav reverb 25 60 30 trim 0 0.8 fade t 0 0.8 0.2
    publish bc.wav sounds/bathCurtain -3
}
