# shellcheck shell=bash
# Room 202 answers the telephone: a slow, low voice down the line, in English.
sound_youknow_new() {
    phonevoice yk.wav en-us 120 20 "You know. You always knew. Room two oh two is open now... Come upstairs. I have been waiting for you."
    publish yk.wav dial/youknow_new -2
}
