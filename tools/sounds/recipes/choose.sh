# shellcheck shell=bash
# An item picked in the bag: a short soft wooden tick.
sound_choose() {
    tick ch.wav 1150 0.04
    fx ch.wav chs.wav lowpass 4500 pad 0 0.11 reverb 15 70 20 fade t 0 0.15 0.03
    publish chs.wav sounds/choose -4
}
