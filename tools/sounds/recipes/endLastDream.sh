# shellcheck shell=bash
# Under the credits: a music box winding down over a low drone, a slow tune in D minor that falters
# and slows at the end, in a large dark room.
sound_endLastDream() {
    local n=0 t=1 f d notes=()
    # The tune: frequency and length of each note.
    notes=(587.33:1 698.46:1 659.25:1 587.33:1.5 440:0.5 466.16:1 440:1 392:1 440:2
           587.33:1 698.46:1 880:1 783.99:1.5 698.46:0.5 659.25:1 587.33:1 554.37:1 587.33:2.5
           440:1.2 466.16:1.4 440:1.6 349.23:2 293.66:3.5)
    local parts=()
    for item in "${notes[@]}"; do
        f=${item%:*}; d=${item#*:}
        n=$((n + 1))
        pluck "eln$n.wav" 2.5 "$f" fade h 0.002 2.5 2.4 gain -n -6
        parts+=("eln$n.wav@$t")
        t=$(calc "$t + $d * 1.1")
    done
    scene elt.wav 40 "${parts[@]}"
    tones eld.wav 40 sine "73.42,1" "73.66,0.8" "110,0.4" "146.83,0.15" -- fade h 4 40 8 gain -n -10
    noise elh.wav pink 40 15 lowpass 2000 highpass 300 gain -n -34
    sum elm.wav elt.wav eld.wav@0.45 elh.wav@0.3
    fx elm.wav elr.wav highpass 60 reverb 80 50 100 0 20 fade t 0.5 40 6
    publish elr.wav sounds/endLastDream -3
}
