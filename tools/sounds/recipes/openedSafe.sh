# shellcheck shell=bash
# The heavy steel door swings open on stiff hinges: a low groan of iron and a dull ring.
sound_openedSafe() {
    creak osc.wav 1.4 40 70 320 820 4
    syn oss.wav synth 1.1 sawtooth 260:330 gain -8 bend 0.2,120,0.4 0,-180,0.4 tremolo 17 55 \
        bandpass 900 3q fade h 0.3 1.1 0.4 gain -n -12
    clang osg.wav 1.6 180
    scene osm.wav 1.8 osc.wav@0 oss.wav@0.2@0.7 osg.wav@1.2@0.3
    fx osm.wav os.wav highpass 40 lowpass 5000 reverb 40 50 60 fade t 0 1.8 0.4
    publish os.wav sounds/openedSafe -2
}
