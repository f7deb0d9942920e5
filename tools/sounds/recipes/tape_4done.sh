# shellcheck shell=bash
# Tape 4 in Russian: the janitor's warning to the researcher, spoken as its transcript runs, played back from an old reel.
sound_tape_4done() {
    tapevoice tp.wav ru+m7 170 22 \
        "Говорит сторож. Если вы это нашли, сэр, уезжайте сегодня же. Он знает. Знает про вас и про хозяйку, всё знает. Он запер её в двести третьей, а ключ носит на шее. Есть запасной. Я спрятал его в своей шкатулке, той, что с тремя замками, у себя в комнате. Шифры записаны в моих заметках: цифры у меня в голове не держатся. Забирайте её и бегите, и не смотрите на портреты, когда будете уходить. Простите меня. Надо было сказать раньше."
    publish tp.wav Tapes/tape_4done -2
}
