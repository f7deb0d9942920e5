# shellcheck shell=bash
# The broom's handle rammed into the soft ceiling: a dull knock in damp plaster, crumbs pattering
# onto the table.
sound_dinnerCeilingHit() {
    thump dch.wav 0.25 120 70
    tick dck.wav 420 0.12
    noise dcc.wav pink 0.7 121 bandpass 2600 1q tremolo 31 90 fade q 0.05 0.7 0.5 gain -n -8
    scene dcm.wav 1.2 dch.wav@0 dck.wav@0@0.7 dcc.wav@0.1@0.5
    fx dcm.wav dc.wav reverb 45 60 60 trim 0 1.2 fade t 0 1.2 0.3
    publish dc.wav sounds/dinnerCeilingHit -2
}
