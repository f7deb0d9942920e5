# shellcheck shell=bash
# The office door locks by itself behind the player: the key turns in the old lock, the bolt is
# thrown home with a heavy knock, and the door's wood groans once.
sound_officeLockDoor() {
    clink old1.wav 1450 2230 0.12 2
    clink old2.wav 980 1610 0.18 4
    thump old3.wav 0.25 120 60
    creak old4.wav 0.7 45 30 300 640 2
    scene old.wav 1.6 old1.wav@0 old2.wav@0.22@0.9 old3.wav@0.3@1.2 old4.wav@0.45@0.35
    fx old.wav olr.wav reverb 35 60 50 0 8 fade t 0 1.6 0.3
    publish olr.wav sounds/officeLockDoor -2
}
