# shellcheck shell=bash
# Room 202 answers the telephone: a slow, low voice down the line, in Russian.
sound_tiznayesh_new() {
    phonevoice tz.wav ru 120 20 "Ты знаешь. Ты всегда знал. Двести второй открыт... Поднимайся наверх. Я тебя жду."
    publish tz.wav dial/tiznayesh_new -2
}
