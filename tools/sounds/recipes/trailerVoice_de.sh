# shellcheck shell=bash
# "The house remembers." in the game's other languages.
sound_trailerVoice_de() { voice tv.wav de "Das Haus erinnert sich."; publish tv.wav sounds/trailerVoice_de -2; }
