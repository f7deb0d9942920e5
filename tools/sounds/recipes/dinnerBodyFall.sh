# shellcheck shell=bash
# The ceiling giving way and the body coming down on the table: plaster tearing, a heavy wet slam,
# the table's legs jarring, the broom snapping, debris raining after.
sound_dinnerBodyFall() {
    noise dbt.wav brown 0.5 131 bandpass 500 0.8q fade q 0.01 0.5 0.3 gain -n -3
    boom dbb.wav 1.6
    thump dbs.wav 0.3 90 40
    tick dbk.wav 380 0.2
    clink dbw.wav 900 1430 0.15 6
    noise dbd.wav pink 1.4 132 bandpass 2000 1q tremolo 23 90 fade q 0.1 1.4 1 gain -n -10
    scene dbm.wav 3 dbt.wav@0 dbb.wav@0.4 dbs.wav@0.42@0.9 dbk.wav@0.5@0.6 dbw.wav@0.55@0.4 dbd.wav@0.6@0.5
    fx dbm.wav db.wav reverb 55 50 80 trim 0 3 fade t 0 3 1
    publish db.wav sounds/dinnerBodyFall -1
}
