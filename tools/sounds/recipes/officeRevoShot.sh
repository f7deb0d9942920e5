# shellcheck shell=bash
# A revolver fired in a small study: a hard crack, the low blow of the charge, and the short ring
# of the room after it.
sound_officeRevoShot() {
    noise ors1.wav white 0.09 7 highpass 900 fade h 0.001 0.09 0.08 gain -n -1
    noise ors2.wav brown 0.5 8 lowpass 900 fade h 0.002 0.5 0.45 gain -n -2
    boom ors3.wav 0.8
    scene ors.wav 2 ors1.wav@0 ors2.wav@0@0.9 ors3.wav@0@0.8
    fx ors.wav orr.wav overdrive 12 reverb 45 50 40 0 4 fade t 0 2 1.2
    publish orr.wav sounds/officeRevoShot -1
}
