# shellcheck shell=bash
# The busy signal: half a second of tone, half a second of nothing, over and over (a loop of whole beats).
sound_busySignal() {
    tones bst.wav 0.5 sine "480,1" "620,1" -- overdrive 3 lowpass 3000 fade h 0.01 0.5 0.01 gain -n -8
    silence bsz.wav 0.5
    sx "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "${B[@]}" "$T/bsb.wav"
    noise bsh.wav pink 4 10 highpass 300 lowpass 3400 gain -n -36
    sum bsl.wav bsb.wav bsh.wav
    fx bsl.wav bsx.wav trim 0 4
    publish bsx.wav sounds/busySignal -8
}
