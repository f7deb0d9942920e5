# shellcheck shell=bash
# The office door at the end of the hallway, tried head-on: a heavy double door with a big brass
# lock; a slow, deep shake that booms in its frame.
sound_closeDoorFront() {
    rattle cdf.wav 1500 2480 110 4 0 0.18 0.36 0.58
    fx cdf.wav cdf2.wav lowpass 3000 bass +4
    publish cdf2.wav sounds/closeDoorFront -2
}
