# shellcheck shell=bash
# The medicine cabinet's little door pulled while locked: tin and glass rattling in the frame.
sound_closeHealth() {
    rattle chr.wav 3300 5100 230 3 0 0.1 0.22
    clink chg.wav 4200 6100 0.12 5
    scene chm.wav 0.8 chr.wav@0 chg.wav@0.05@0.4 chg.wav@0.17@0.3
    fx chm.wav ch.wav highpass 150 fade t 0 0.8 0.1
    publish ch.wav sounds/closeHealth -3
}
