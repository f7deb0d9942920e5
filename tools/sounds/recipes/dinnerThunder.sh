# shellcheck shell=bash
# The lightning right outside the window: a white crack of noise that splits the air, the sting of
# a struck chord, and the thunder rolling off for seconds.
sound_dinnerThunder() {
    noise dtc.wav white 0.15 191 highpass 800 fade l 0 0.15 0.15 gain -n -1
    tones dts.wav 1.5 sawtooth "622,1" "659,0.8" "932,0.5" -- lowpass 3500 fade h 0.005 1.5 1.1 gain -n -6
    noise dtr.wav brown 5 192 lowpass 220 tremolo 1.3 60 tremolo 0.45 40 fade q 0.1 5 3.5 gain -n -2
    boom dtb.wav 2.5
    scene dtm.wav 5.5 dtc.wav@0 dts.wav@0@0.5 dtb.wav@0.02@0.9 dtr.wav@0.1
    fx dtm.wav dt.wav overdrive 5 reverb 70 40 100 trim 0 5.5 fade t 0 5.5 2
    publish dt.wav sounds/dinnerThunder -1
}
