# shellcheck shell=bash
# The first step onto the path of the dark man, and into the shed: a piano's lowest keys struck all at once with the
# forearm, a tritone and a minor second grinding in the bass, a high sour note over them, the
# strings ringing on in a large cold room.
sound_pianoDrop() {
    local n i=0 a=()
    for n in 27.5 29.14 38.89 41.2 55 58.27 82.41 87.31; do
        pluck "pd$i.wav" 4 "$n" fade l 0 4 4
        a+=("pd$i.wav@0@$(calc "1 - $i * 0.06")")
        i=$((i + 1))
    done
    pluck pdh1.wav 3 1479.98 fade l 0 3 3
    pluck pdh2.wav 3 1567.98 fade l 0 3 3
    thump pdt.wav 0.25 70 38
    noise pdk.wav white 0.02 2 bandpass 2500 1q fade l 0 0.02 0.02
    scene pdm.wav 4.5 "${a[@]}" pdh1.wav@0.01@0.35 pdh2.wav@0.015@0.3 pdt.wav@0@0.8 pdk.wav@0@0.3
    fx pdm.wav pd.wav overdrive 4 lowpass 5000 reverb 70 60 100 0 20 trim 0 4.5 fade t 0 4.5 1.5
    publish pd.wav sounds/pianoDrop -1
}
