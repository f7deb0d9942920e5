# shellcheck shell=bash
# "The house remembers." in the four languages of the game.
sound_trailerVoice()    { voice tv.wav en-gb "The house remembers."; publish tv.wav sounds/trailerVoice -2; }
