# shellcheck shell=bash
# The front doorbell heard from upstairs: an old two-tone chime, ding-dong, muffled through the
# floor and ringing on in the stairwell.
sound_doorbell() {
    tones dbd.wav 2.2 sine "784,1" "1568,0.25" "2352,0.08" -- fade h 0.002 fade l 0 2.2 2.2
    tones dbg.wav 2.6 sine "622,1" "1244,0.25" "1866,0.08" -- fade h 0.002 fade l 0 2.6 2.6
    scene dbm.wav 3.6 dbd.wav@0 dbg.wav@0.7
    fx dbm.wav db.wav lowpass 2200 reverb 60 50 90 trim 0 3.6 fade t 0 3.6 0.6
    publish db.wav sounds/doorbell -4
}
