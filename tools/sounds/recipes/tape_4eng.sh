# shellcheck shell=bash
# Tape 4 in English (heard in the English, French and German games): the janitor's warning to the researcher, spoken as its transcript runs, played back from an old reel.
sound_tape_4eng() {
    tapevoice tp.wav en-gb+m7 170 22 \
        "This is the janitor. If you find this, sir, leave tonight. He knows. He knows about you and the missus, all of it. He has locked her in room two-oh-three and wears the key round his neck. There is a spare. I hid it in my casket, the one with three locks, in my room. The codes are in my notes; I never could keep numbers in my head. Take her and run, and don't look at the portraits on your way out. I'm sorry. I ought to have spoken sooner."
    publish tp.wav Tapes/tape_4eng -2
}
