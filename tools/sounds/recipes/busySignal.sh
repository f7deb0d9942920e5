# shellcheck shell=bash
# The busy signal: half a second of tone, half a second of nothing, over and over. The loop of four
# beats starts and ends in the middle of a tone, so it runs on without a step at the seam.
sound_busySignal() {
    tones bst.wav 0.5 sine "480,1" "620,1" -- overdrive 3 lowpass 3000 fade h 0.01 0.5 0.01 gain -n -8
    silence bsz.wav 0.5
    sx "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "$T/bsz.wav" "$T/bst.wav" "${B[@]}" "$T/bsb.wav"
    noise bsh.wav pink 4.5 10 highpass 300 lowpass 3400 gain -n -36
    sum bsl.wav bsb.wav bsh.wav
    fx bsl.wav bsr.wav trim 0.25
    loopify bsr.wav bsx.wav 4 0.1 t
    publish bsx.wav sounds/busySignal -8
}
