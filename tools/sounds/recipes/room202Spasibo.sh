# shellcheck shell=bash
# The thank-you of room 202 for a Russian game: "Спасибо...", in the same soft, grateful voice.
sound_room202Spasibo() { thanks rsp.wav ru+m3 "Спасибо..."; publish rsp.wav pic/spasibo_new -2; }
