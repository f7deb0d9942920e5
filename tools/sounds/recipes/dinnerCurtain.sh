# shellcheck shell=bash
# The heavy velvet curtain pulled along its pole: a thick swish and wooden rings knocking.
sound_dinnerCurtain() {
    noise dsw.wav pink 0.7 181 bandpass 900 0.6q fade q 0.1 0.7 0.4 gain -n -4
    tick dsr1.wav 1100 0.05
    tick dsr2.wav 1250 0.05
    scene dsm.wav 0.9 dsw.wav@0 dsr1.wav@0.03@0.4 dsr2.wav@0.1@0.35 dsr1.wav@0.2@0.3 dsr2.wav@0.3@0.3 dsr1.wav@0.42@0.25
    fx dsm.wav ds.wav reverb 30 60 40 trim 0 0.9 fade t 0 0.9 0.2
    publish ds.wav sounds/dinnerCurtain -3
}
