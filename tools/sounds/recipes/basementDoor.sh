# shellcheck shell=bash
# The basement's double doors, shut behind the player: both handles wrenched, the heavy leaves
# knocking in their frame, and a low boom as they are held fast from outside.
sound_basementDoor() {
    rattle bdr.wav 1500 2600 110 2 0 0.09 0.2 0.34 0.47 0.6
    thump bdt.wav 0.35 80 45
    boom bdb.wav 1.2
    scene bdm.wav 1.8 bdr.wav@0 bdt.wav@0.72@0.9 bdb.wav@0.74@0.5
    fx bdm.wav bd.wav highpass 40 reverb 55 50 80 fade t 0 1.8 0.3
    publish bd.wav sounds/basementDoor -2
}
