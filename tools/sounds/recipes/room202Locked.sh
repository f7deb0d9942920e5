# shellcheck shell=bash
# Room 202's door locked from the outside: a key scraping into the lock beyond the door, two heavy
# turns of the bolt, muffled by the wood, and a step going away.
sound_room202Locked() {
    noise rls.wav white 0.3 8 bandpass 2200 3q tremolo 37 60 fade h 0.03 0.3 0.06 gain -n -14
    clink rl1.wav 1500 2300 0.12 9
    clink rl2.wav 1300 2000 0.16 10
    thump rl3.wav 0.2 95 60
    thump rl4.wav 0.18 80 50
    scene rlm.wav 2.2 rls.wav@0 rl1.wav@0.45 rl3.wav@0.46@0.8 rl2.wav@0.85 rl4.wav@0.86@0.9 rl4.wav@1.7@0.3
    fx rlm.wav rl.wav lowpass 2600 highpass 60 reverb 35 60 50 0 6 fade t 0 2.2 0.3
    publish rl.wav sounds/room202Locked -2
}
