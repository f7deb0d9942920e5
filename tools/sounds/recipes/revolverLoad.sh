# shellcheck shell=bash
# A bullet into the revolver: the gate opened, the cartridge slid into its chamber, the cylinder
# spun a few clicks and locked.
sound_revolverLoad() {
    clink rlg.wav 3100 4700 0.05 1
    noise rls.wav white 0.12 2 bandpass 5000 2q fade h 0.02 0.12 0.05 gain -n -14
    clink rlc.wav 2700 4100 0.04 3
    clink rll.wav 1900 3300 0.09 4
    scene rlm.wav 1.1 rlg.wav@0 rls.wav@0.2 rlc.wav@0.42@0.6 rlc.wav@0.5@0.55 rlc.wav@0.58@0.5 rlc.wav@0.66@0.45 rll.wav@0.8
    fx rlm.wav rl.wav highpass 300 reverb 15 60 20 fade t 0 1.1 0.1
    publish rl.wav sounds/revolverLoad -3
}
