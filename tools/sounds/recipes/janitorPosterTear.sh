# shellcheck shell=bash
# The hand goes through the poster: old paper tears in one long ragged rip and a scrap flutters
# down, and the knuckles knock on the steel box behind.
sound_janitorPosterTear() {
    noise jpr.wav white 0.65 61 bandpass 2400 0.9q tremolo 57 85 tremolo 13 40 fade h 0.01 0.65 0.15 gain -n -6
    noise jpr2.wav pink 0.3 62 bandpass 1600 1q tremolo 41 70 fade h 0.01 0.3 0.12 gain -n -10
    clang jpk.wav 0.6 310
    fx jpk.wav jpk2.wav gain -14
    scene jpm.wav 1.4 jpr.wav@0 jpr2.wav@0.55@0.6 jpk2.wav@0.62@0.4
    fx jpm.wav jp.wav highpass 150 reverb 25 50 40 0 4 fade t 0 1.4 0.3
    publish jp.wav sounds/janitorPosterTear -2
}
