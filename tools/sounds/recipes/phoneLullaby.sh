# shellcheck shell=bash
# A woman far down a crackling line, humming a lullaby to herself, a little out of tune; then the
# line goes dead.
sound_phoneLullaby() {
    local notes=(392 440 392 330 349 392 330 294 330 349 330 262) i=0 n parts=()
    for n in "${notes[@]}"; do
        syn pl$i.wav synth 0.55 sine "$n" sine "$(calc "$n * 2")" gain -10 vol 0.2 tremolo 5.5 25 \
            fade h 0.12 0.55 0.2
        parts+=("pl$i.wav@$(calc "0.4 + $i * 0.5")")
        i=$((i + 1))
    done
    scene plh.wav 7.2 "${parts[@]}"
    fx plh.wav plv.wav pitch -30 overdrive 4 highpass 350 lowpass 2600 reverb 30 60 40 gain -n -4
    noise plc.wav pink 7.2 11 highpass 500 lowpass 3600 tremolo 9 70 gain -n -26
    tick plk.wav 1200 0.05
    scene plm.wav 7.4 plv.wav@0 plc.wav@0@0.5 plk.wav@6.9
    fx plm.wav pll.wav fade t 0.05 7.4 0.1
    publish pll.wav sounds/phoneLullaby -3
}
