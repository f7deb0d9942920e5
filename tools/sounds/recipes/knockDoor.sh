# shellcheck shell=bash
# Three heavy knocks of a fist on a boarded front door, the boards buzzing in their nails, then the
# handle pulled hard against a door that does not give.
sound_knockDoor() {
    thump kdb.wav 0.22 130 70
    tick kdt.wav 240 0.08
    noise kdz.wav pink 0.12 2 bandpass 900 1.5q tremolo 55 60 fade l 0 0.12 0.1 gain -n -10
    sum kdk.wav kdb.wav@1 kdt.wav@0.5 kdz.wav@0.35
    rattle kdr.wav 1300 2100 110 2 0 0.14 0.3
    scene kdm.wav 1.9 kdk.wav@0 kdk.wav@0.34@0.9 kdk.wav@0.62@1 kdr.wav@1.05@0.7
    fx kdm.wav kd.wav highpass 50 reverb 35 50 60 0 5 fade t 0 1.9 0.2
    publish kd.wav sounds/knockDoor -1
}
