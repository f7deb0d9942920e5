# shellcheck shell=bash
# The janitor's key lifted from the steel floor of the safe: a scrape and a small bright jingle.
sound_takeSafeKey() {
    noise tkn.wav white 0.18 11 bandpass 3000 2q fade h 0.02 0.18 0.1 gain -n -10
    clink tk1.wav 3600 5300 0.3 12
    clink tk2.wav 4200 6100 0.25 13
    clink tk3.wav 3300 4900 0.3 14
    scene tkm.wav 0.7 tkn.wav@0 tk1.wav@0.12@0.7 tk2.wav@0.19@0.5 tk3.wav@0.27@0.6
    fx tkm.wav tk.wav highpass 500 reverb 15 50 30 fade t 0 0.7 0.15
    publish tk.wav sounds/takeSafeKey -3
}
