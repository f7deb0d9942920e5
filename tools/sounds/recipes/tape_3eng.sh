# shellcheck shell=bash
# Tape 3 in English (heard in the English, French and German games): the researcher's diary, reel 3, spoken as its transcript runs, played back from an old reel.
sound_tape_3eng() {
    tapevoice tp.wav en-gb+m3 178 32 \
        "Reel three, a year on. I came back, God help me. The chemist in room two-oh-two no longer comes out. Whatever Crollan had him brewing in the cellar went up in his face and ate it away; they say he was a fine-looking man once. Now he sits before his own portrait day and night and says one English word, over and over, like a prayer... handsome. Handsome. I heard it through the wall last night. He has nailed his door shut from the inside. The only way to reach him is the telephone in the hall: dial the number of his room and he will pick up. He always picks up. I did not like what was breathing on the line."
    publish tp.wav Tapes/tape_3eng -2
}
