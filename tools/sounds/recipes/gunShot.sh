# shellcheck shell=bash
# A revolver fired in a narrow corridor: a sharp crack, the body of the blast and its ring off the
# walls.
sound_gunShot() {
    noise gsc.wav white 0.05 1 highpass 1200 fade l 0 0.05 0.05 gain -n -1
    boom gsb.wav 0.9
    noise gsn.wav pink 0.6 2 lowpass 3000 fade l 0 0.6 0.55 gain -n -6
    scene gsm.wav 2 gsc.wav@0 gsb.wav@0 gsn.wav@0.005@0.8
    fx gsm.wav gs.wav overdrive 12 reverb 50 30 70 trim 0 2 fade t 0 2 0.8
    publish gs.wav sounds/gunShot -1
}
