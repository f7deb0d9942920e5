# shellcheck shell=bash
# The woman gone from the corner: quick bare steps across the shed's boards, a door knocked
# against its frame, and the running going off into the wet forest.
sound_runningSteps() {
    thump rsf.wav 0.09 95 55
    tick rst.wav 420 0.05
    sum rss.wav rsf.wav rst.wav@0.5
    creak rsc.wav 0.45 60 90 500 1100 0
    thump rsd.wav 0.2 80 45
    fx rss.wav rsout.wav lowpass 900 gain -6
    scene rsm.wav 3 rss.wav@0 rss.wav@0.27@0.95 rss.wav@0.52@0.9 rsc.wav@0.6@0.5 rss.wav@0.78@0.85 \
        rsd.wav@1.0@0.8 rsout.wav@1.15@0.6 rsout.wav@1.42@0.5 rsout.wav@1.7@0.4 rsout.wav@1.98@0.3 \
        rsout.wav@2.26@0.2 rsout.wav@2.55@0.12
    fx rsm.wav rs.wav highpass 50 reverb 35 60 50 0 10 fade t 0 3 0.3
    publish rs.wav sounds/runningSteps -2
}
