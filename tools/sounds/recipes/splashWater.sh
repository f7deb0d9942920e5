# shellcheck shell=bash
# Something small dropped into the well: a plop deep down the shaft, a splash of droplets after
# it, all ringing in the stone tube.
sound_splashWater() {
    tones spb.wav 0.18 sine "900:260,1" "1800:520,0.2" -- fade h 0.002 0.18 0.12 gain -n -3
    noise sps.wav white 0.35 4 bandpass 2200 0.9q fade h 0.005 0.35 0.28 gain -n -8
    tones spd.wav 0.06 sine "1500:2400,1" -- fade h 0.001 0.06 0.05 gain -n -10
    scene spm.wav 1.6 spb.wav@0 sps.wav@0.01@0.7 spd.wav@0.12@0.5 spd.wav@0.21@0.35 spd.wav@0.33@0.25
    fx spm.wav sp.wav highpass 120 echo 0.8 0.7 60 0.4 110 0.25 reverb 70 40 80 0 15 trim 0 1.6 fade t 0 1.6 0.5
    publish sp.wav sounds/splashWater -2
}
