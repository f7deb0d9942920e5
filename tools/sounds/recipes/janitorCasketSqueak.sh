# shellcheck shell=bash
# The casket's lid lifts on dry hinges: a thin rising squeak, a second shorter one, and the lid
# knocks back against the shelf.
sound_janitorCasketSqueak() {
    creak jcs1.wav 1.1 90 45 1300 2600 41
    creak jcs2.wav 0.5 70 110 1500 3100 42
    tick jcst.wav 320 0.2
    scene jcsm.wav 2.2 jcs1.wav@0 jcs2.wav@1.05@0.7 jcst.wav@1.6@0.8
    fx jcsm.wav jcs.wav highpass 200 reverb 30 50 50 0 6 fade t 0 2.2 0.3
    publish jcs.wav sounds/janitorCasketSqueak -2
}
