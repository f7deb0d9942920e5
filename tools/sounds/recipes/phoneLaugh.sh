# shellcheck shell=bash
# A call to 666: a slowed, deep laugh coming up out of the line, and many voices whispering behind it.
sound_phoneLaugh() {
    espeak-ng -b 1 -v en-us -s 110 -p 10 -a 170 -w "$T/plg0.wav" "ha ha ha ha. ha ha ha ha ha"
    fx plg0.wav plg.wav rate "$SR" gain -n -10 pitch -900 tempo 0.8 overdrive 14 highpass 120 lowpass 3000 reverb 70 50 90 gain -n -3
    espeak-ng -b 1 -v "en-us+whisper" -s 150 -p 40 -a 120 -w "$T/plw0.wav" "come down. come down. come down to us"
    fx plw0.wav plw.wav rate "$SR" reverse pitch -300 highpass 500 lowpass 3200 reverb 80 gain -n -8
    noise pln.wav pink 5 12 highpass 400 lowpass 3400 gain -n -28
    scene plm.wav 5 plg.wav@0.3 plw.wav@0.1@0.6 pln.wav@0@0.4
    fx plm.wav pla.wav fade t 0.05 5 0.6
    publish pla.wav sounds/phoneLaugh -2
}
