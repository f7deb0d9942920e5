# shellcheck shell=bash
# The picture's wire grinding on its nail as the frame tips: a thin squeal over a dry scrape.
sound_squeakPicture() {
    syn sqs.wav synth 0.7 sawtooth 900:1300 gain -8 bend 0.1,220,0.2 0,-380,0.3 tremolo 27 60 \
        bandpass 2200 4q fade h 0.05 0.7 0.25 gain -n -6
    creak sqc.wav 0.75 120 200 900 2100 3
    scene sqm.wav 0.9 sqc.wav@0 sqs.wav@0.08@0.7
    fx sqm.wav sq.wav highpass 200 reverb 20 50 40 fade t 0 0.9 0.2
    publish sq.wav sounds/squeakPicture -3
}
