# shellcheck shell=bash
# "The house remembers." in the game's other languages.
sound_trailerVoice_ru() { voice tv.wav ru "Дом помнит."; publish tv.wav sounds/trailerVoice_ru -2; }
