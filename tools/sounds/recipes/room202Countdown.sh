# shellcheck shell=bash
# Something in the dark has seen the beam: a heart pounding faster and faster over five seconds,
# under a rising hiss of breath and a drone that climbs towards the scream.
sound_room202Countdown() {
    thump rcl.wav 0.3 64 38
    thump rcd.wav 0.24 76 46
    scene rcb.wav 0.5 rcl.wav@0 rcd.wav@0.2@0.7
    local t=0.05 step=0.9 a=()
    while awk "BEGIN { exit !($t < 4.9) }"; do
        a+=("rcb.wav@$t")
        t=$(calc "$t + $step")
        step=$(calc "$step * 0.84")
    done
    scene rch.wav 5.2 "${a[@]}"
    fx rch.wav rchh.wav overdrive 5 lowpass 200 gain -n -2
    noise rcn.wav pink 5.2 14 bandpass 1400 1q fade p 4 5.2 0.2 gain -n -14
    tones rcr.wav 5.2 sawtooth "55:110,1" "82:165,0.5" -- lowpass 500 fade p 4.6 5.2 0.2 gain -n -10
    sum rcm.wav rchh.wav rcn.wav@0.45 rcr.wav@0.5
    fx rcm.wav rc.wav reverb 30 50 60 fade t 0 5.2 0.2
    publish rc.wav sounds/room202Countdown -1
}
