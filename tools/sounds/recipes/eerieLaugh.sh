# shellcheck shell=bash
# Laying the doll in the pram: a woman's soft laugh from nowhere, slowed and dragged down,
# with a child's giggle a little higher on top of it, echoing in the dark.
sound_eerieLaugh() {
    espeak-ng -b 1 -v "en+f4" -s 110 -p 70 -a 150 -w "$T/_el.wav" "ha ha ha haa, ha ha ha haaa"
    fx _el.wav elw.wav rate "$SR" tempo 0.9 pitch -200 gain -n -3
    fx elw.wav elg.wav pitch 700 tremolo 6 40 highpass 600 gain -n -10
    fx elw.wav eld.wav pitch -500 lowpass 1500 delay 0.06 gain -n -12
    sum elm.wav elw.wav elg.wav eld.wav
    fx elm.wav el.wav highpass 150 pad 0.05 1.5 reverb 80 50 100 0 25 fade t 0.05 0 1.2
    publish el.wav sounds/eerieLaugh -2
}
