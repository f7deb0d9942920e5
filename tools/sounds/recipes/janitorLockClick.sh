# shellcheck shell=bash
# One of the casket's locks gives: the bolt slides back inside the brass and the hasp springs up
# with a small bright clack.
sound_janitorLockClick() {
    noise jlcs.wav white 0.12 21 bandpass 3200 2q fade h 0.005 0.12 0.06 gain -n -14
    clink jlc1.wav 2600 3900 0.1 21
    clink jlc2.wav 1800 2750 0.22 22
    thump jlct.wav 0.12 260 140
    scene jlcm.wav 0.7 jlcs.wav@0 jlc1.wav@0.08 jlct.wav@0.09@0.4 jlc2.wav@0.2
    fx jlcm.wav jlc.wav highpass 120 reverb 25 50 40 0 4 fade t 0 0.7 0.2
    publish jlc.wav sounds/janitorLockClick -2
}
