# shellcheck shell=bash
# The portrait of room 202 set right: a soft man's voice, close and grateful, "Thank you...", with
# a ghost of itself an octave down, far off in a big room.
sound_room202ThankYou() { thanks rty.wav en-gb+m3 "Thank you..."; publish rty.wav pic/thankyou_new -2; }
