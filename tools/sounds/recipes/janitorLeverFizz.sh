# shellcheck shell=bash
# Wet soda on the rust: a hiss and a crackle of tiny bubbles that slowly dies away.
sound_janitorLeverFizz() {
    noise jfh.wav white 2.6 81 highpass 3000 lowpass 9000 tremolo 7 30 fade h 0.1 2.6 1.6 gain -n -10
    noise jfc.wav white 2.6 82 bandpass 5200 4q tremolo 67 95 tremolo 19 60 fade h 0.05 2.6 1.8 gain -n -8
    sum jfm.wav jfh.wav jfc.wav@0.8
    fx jfm.wav jf.wav reverb 20 50 40 0 3 fade t 0 2.6 0.5
    publish jf.wav sounds/janitorLeverFizz -4
}
