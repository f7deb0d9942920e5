# shellcheck shell=bash
# Tape 2 in English (heard in the English, French and German games): the researcher's diary, reel 2, spoken as its transcript runs, played back from an old reel.
sound_tape_2eng() {
    tapevoice tp.wav en-gb+m3 178 32 \
        "Reel two. A tramp turned up on Tuesday, soaked to the bone, and Mr. Crollan let him have the back room for a few coins. Yesterday the key to the medicine cabinet went missing. Crollan asked no questions. He beat the man in the hall until he stopped crying out, then dragged him into the dining room and locked the door behind them. I heard something heavy being lifted, and afterwards the ceiling creaked for a long, long time. This morning the door stood wide open. The tramp was gone, and the key with him. Nobody speaks of it. I keep looking up at that ceiling."
    publish tp.wav Tapes/tape_2eng -2
}
