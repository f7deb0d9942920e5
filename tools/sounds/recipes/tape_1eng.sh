# shellcheck shell=bash
# Tape 1 in English (heard in the English, French and German games): the researcher's diary, reel 1, spoken as its transcript runs, played back from an old reel.
sound_tape_1eng() {
    tapevoice tp.wav en-gb+m3 178 32 \
        "Tape one. The Crollan inn, room two-oh-one, my seventh day. The house is quiet by day and restless by night; my instruments twitch at hours when no one walks the halls. Mrs. Crollan has been kind to me. She brings my tea herself and asks about my work, and I confess I look forward to it more than I ought to. Her husband does not care for it. Every night at eleven he locks the dining room and keeps the key on his watch chain. We needed a way in, so this afternoon we hid a spare key in the tank of the upstairs toilet. If anyone ever hears this... no. No one will hear this."
    publish tp.wav Tapes/tape_1eng -2
}
