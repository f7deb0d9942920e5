# shellcheck shell=bash
# "The house remembers." in the game's other languages.
sound_trailerVoice_fr() { voice tv.wav fr "La maison se souvient."; publish tv.wav sounds/trailerVoice_fr -2; }
