# shellcheck shell=bash
# Someone taking the hall's wooden stairs two at a time, fast and away, the treads creaking under him.
sound_crollanRun() {
    thump crs.wav 0.12 120 80
    fx crs.wav crs2.wav highpass 70 lowpass 1800
    creak crc.wav 0.5 60 90 520 1300 0
    scene crm.wav 2 crs2.wav@0 crs2.wav@0.2@0.95 crc.wav@0.22@0.5 crs2.wav@0.38@0.9 crs2.wav@0.55@0.8 \
        crs2.wav@0.71@0.7 crc.wav@0.74@0.4 crs2.wav@0.87@0.6 crs2.wav@1.02@0.5 crs2.wav@1.16@0.35 crs2.wav@1.3@0.25
    fx crm.wav cr.wav reverb 45 50 60 fade t 0 2 0.3
    publish cr.wav sounds/crollanRun -3
}
