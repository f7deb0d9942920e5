# shellcheck shell=bash
# Something thick dripping from the ceiling onto the tablecloth: slow wet drops, each a small
# smack and a ring, in the quiet of a large room.
sound_dinnerDrip() {
    local L=12 X=1 i a=()
    tones ddr.wav 0.12 sine "900:500,1" "1900:1100,0.3" -- fade q 0.003 0.12 0.1
    noise ddk.wav brown 0.04 111 lowpass 1200 fade l 0 0.04 0.04
    sum ddp.wav ddr.wav@0.6 ddk.wav@1
    for i in 0 2.4 4.3 6.9 9.1 11.2; do a+=("ddp.wav@$i@$(calc "0.7 + 0.05 * ${i%.*} / 3")"); done
    scene ddm.wav 13 "${a[@]}"
    fx ddm.wav ddv.wav reverb 60 50 80 0 10
    loopify ddv.wav ddl.wav "$L" "$X" q
    publish ddl.wav sounds/dinnerDrip -8
}
