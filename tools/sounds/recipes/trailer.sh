# shellcheck shell=bash
# 15 s under the trailer: a slow pulse, a drone slowly climbing and thickening, two heavy hits,
# a music-box tune out of tune, everything cut off for a breath before the last boom at 14 s.
sound_trailer() {
    local len=15 i a=()
    # pulse: a muffled low beat every 1.25 s
    thump trp.wav 0.5 55 34
    fx trp.wav trp2.wav lowpass 180 gain -n -4
    for i in 0 1 2 3 4 5 6 7 8 9 10; do a+=("trp2.wav@$(calc "0.3 + $i * 1.25")@$(calc "0.55 + $i * 0.04")"); done
    # drone: a detuned sawtooth pair sliding up a fifth, a darker and a brighter copy crossfading
    tones trd.wav 13.8 sawtooth "55/82.4,1" "55.6/83.3,0.8" "27.5/41.2,0.6" -- gain -6
    fx trd.wav trd1.wav lowpass 250 fade t 4 13.8 0.25 gain -n -6
    fx trd.wav trd2.wav lowpass 1600 fade t 11 13.8 0.25 gain -n -12
    # hits
    boom trb.wav 3
    clang trc.wav 2 92
    sum trh0.wav trb.wav trc.wav@0.8
    fx trh0.wav trh.wav compand 0.005,0.4 6:-50,-40,-20,-8,0,-4 -2 -90 0.005   # a heavier, longer body
    # music box: a falling minor phrase in A minor
    local notes=(659.26 880 1046.5 987.77 880 659.26 698.46 659.26 622.25 587.33 659.26)
    local times=(2.6 3.1 3.6 4.1 4.6 5.4 5.9 6.4 7.6 8.1 8.6)
    for i in "${!notes[@]}"; do
        mbox "trm$i.wav" "${notes[$i]}"
        a+=("trm$i.wav@${times[$i]}@0.7")
    done
    scene trmain.wav "$len" "${a[@]}" trd1.wav@0@0.7 trd2.wav@0@0.7 trh.wav@6@2.2 trh.wav@9.6@2.6
    boom trend.wav 1.8
    scene trfinal.wav "$len" trmain.wav@0 trend.wav@14
    # a gentle compressor lifts the quiet opening towards the hits, as trailer music should be
    fx trfinal.wav tr.wav reverb 60 50 100 0 10 compand 0.02,0.5 6:-60,-60,-36,-24,-12,-9,0,-3 0 -90 0.02 \
        trim 0 "$(samples "$len")s" fade t 0 "$len" 0.4
    publish tr.wav sounds/trailer -1
}
