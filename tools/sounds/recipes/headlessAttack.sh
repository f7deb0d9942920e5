# shellcheck shell=bash
# The headless body charges: running feet pounding down the corridor, faster and louder, a gurgling
# rasp from the open neck, and the shriek of the scare as it reaches the player.
sound_headlessAttack() {
    thump hat.wav 0.16 85 45
    scene haf.wav 1.2 hat.wav@0@0.35 hat.wav@0.22@0.45 hat.wav@0.42@0.6 hat.wav@0.6@0.75 \
        hat.wav@0.76@0.9 hat.wav@0.9 hat.wav@1.02
    noise hag.wav brown 1.3 4 lowpass 700 tremolo 23 80 fade h 0.6 1.3 0.1 gain -n -6
    tones has.wav 1.4 sawtooth "880,1" "1320,0.6" "1870,0.4" -- bend 0,600,0.3 overdrive 18 gain -4 highpass 600 \
        tremolo 9 40 fade h 0.01 1.4 0.8 gain -n -4
    noise han.wav white 1.2 3 bandpass 2600 1q fade h 0.01 1.2 0.7 gain -n -10
    boom hab.wav 1.6
    scene ham.wav 3 haf.wav@0 hag.wav@0@0.6 has.wav@1.0@0.8 han.wav@1.0@0.5 hab.wav@1.0@0.9
    fx ham.wav ha.wav reverb 60 40 80 trim 0 3 fade t 0 3 0.6
    publish ha.wav sounds/headlessAttack -1
}
