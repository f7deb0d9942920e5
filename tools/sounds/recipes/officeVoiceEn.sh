# shellcheck shell=bash
# Mr. Crollan's speech in the office, in English (played for English, French and German): an old
# man's voice slowed and sunk deep, doubled an octave under by something that is not a man, in a
# dead wooden room, with the hiss of the dark. The words are the speech the panel shows.

# office_voice OUT VOICE TEXT: the owner's voice for a text.
office_voice() {
    local out=$1 v=$2 text=$3 d
    espeak-ng -b 1 -v "$v+m3" -s 148 -p 18 -g 4 -a 170 -w "$T/_ov.wav" "$text"
    fx _ov.wav _ov1.wav rate "$SR" pitch -350 lowpass 3400 highpass 90 gain -n -3
    fx _ov1.wav _ov2.wav pitch -1200 lowpass 900 tremolo 5.5 30 gain -n -9
    fx _ov1.wav _ov3.wav pitch 19 delay 0.045 gain -n -14
    sum _ovm.wav _ov1.wav _ov2.wav@0.55 _ov3.wav@0.4
    d=$(soxi -D "$T/_ovm.wav")
    noise _ovh.wav brown "$(calc "$d + 1.5")" 11 lowpass 400 gain -n -34
    fx _ovm.wav _ovr.wav pad 0.4 1.1 overdrive 3 reverb 55 70 60 0 25 equalizer 180 1q +3
    sum _ovs.wav _ovr.wav _ovh.wav@0.5
    fx _ovs.wav "$out" fade t 0.2 "$(calc "$d + 1.5")" 0.8
}

sound_officeVoiceEn() {
    office_voice ove.wav en-gb "Ah. there you are, my son. Come in, don't be afraid of the dark. I have waited for you so long. Thirty years ago I came here a poor man and found this house empty, as if it had been waiting for me. In its cellar, under the stones, lay a book older than any church. It promised a life without end to the one who gives it what it asks: blood of his own blood, offered of his free will. My wife, my daughter. they were not enough. The book wants a son. You have come home, my boy. Give me your hand, and we shall finish it together, and I shall never die."
    publish ove.wav crollan/crollanEn -2
}
