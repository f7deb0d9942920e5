#!/usr/bin/env bash
# Crollan House: builds the game's sounds from nothing but synthesis and a speech engine.
#
# Needs these Debian packages:
#   sox libsox-fmt-all   synthesis, filters, reverb (sox 14.4.2)
#   vorbis-tools         oggenc, the OGG Vorbis encoder
#   espeak-ng            the whispered voice of the trailer
#   apt-get install sox libsox-fmt-all vorbis-tools espeak-ng
#
# Usage: tools/sounds/make-sounds.sh [NAME...]
#   With no NAME every sound is built; otherwise only the named ones (e.g. "heartBeat ok").
#   Files go to content/resources/<path>.ogg; set OUT_DIR to write somewhere else.
#
# Reproducible: sox runs with -R (its noise and dither start from a fixed seed every run) and
# oggenc gets a fixed stream serial, so a second run writes byte-identical files with the same
# package versions. Every sound is mono, 22 050 Hz, Vorbis quality 3.
#
# Loops are rendered a few seconds longer than they play; the extra tail is crossfaded over the
# start (see loopify), so the last sample runs straight on into the first. tools/sounds/check-loops.py
# checks the seams of the written files.
set -euo pipefail
export LC_ALL=C   # decimal points, not commas, in every number handed to sox and awk

HERE=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
ROOT=$(cd "$HERE/../.." && pwd)
OUT_DIR=${OUT_DIR:-$ROOT/content/resources}

SR=22050        # sample rate of every sound
QUALITY=3       # oggenc quality: modest, keeps the loops small
SERIAL=1234     # fixed OGG stream serial: oggenc would otherwise pick a random one

for tool in sox oggenc espeak-ng awk; do
    command -v "$tool" >/dev/null || { echo "make-sounds: '$tool' is missing (see the package list at the top)" >&2; exit 1; }
done

T=$(mktemp -d)
if [ -n "${KEEP_SCRATCH:-}" ]; then echo "make-sounds: scratch files kept in $T"; else trap 'rm -rf "$T"' EXIT; fi

# --------------------------------------------------------------------------------------------
# Building blocks. Every file name below is a WAV in the scratch folder $T.
# --------------------------------------------------------------------------------------------

sx() { sox -R "$@"; }

# The scratch WAVs are 32-bit, so mixing down and normalising up again loses nothing.
B=(-b 32)

# syn OUT effects...: a new mono sound made from nothing (usually starting with "synth").
syn() { local out=$1; shift; sx -r "$SR" -c 1 -n "${B[@]}" "$T/$out" "$@"; }

# pluck OUT SECONDS FREQ effects...: a plucked string (sox only plucks at 44.1 kHz; resampled).
pluck() { local out=$1 d=$2 f=$3; shift 3; sx -r 44100 -c 1 -n "${B[@]}" -r "$SR" "$T/$out" synth "$d" pluck "$f" "$@"; }

# fx IN OUT effects...: IN processed into OUT.
fx() { local in=$1 out=$2; shift 2; sx "$T/$in" "${B[@]}" "$T/$out" "$@"; }

# calc EXPR: arithmetic with fractions.
calc() { awk "BEGIN { printf \"%.6g\", $1 }"; }

# samples SECONDS: the length in samples.
samples() { awk -v s="$1" -v r="$SR" 'BEGIN { printf "%d", s * r + 0.5 }'; }

# silence OUT SECONDS
silence() { syn "$1" trim 0 "$(samples "$2")s"; }

# mixdown OUT FILE,GAIN... [-- effects...]: the files added with their linear gains (the shorter
# ones padded with silence at the end), then normalised to a peak of -6 dBFS, which leaves room
# for the effects that follow. The gains set the balance inside the mix, not its loudness.
mixdown() {
    local out=$1 total=0 a=() item; shift
    for item in "$@"; do [ "$item" = -- ] && break; total=$(calc "$total + ${item#*,}"); done
    while [ $# -gt 0 ] && [ "$1" != -- ]; do
        a+=(-v "$(calc "0.98 * ${1#*,} / $total")" "$T/${1%,*}"); shift
    done
    [ $# -gt 0 ] && shift
    [ "${#a[@]}" -gt 3 ] || a+=(-v 0 "${a[2]}")   # sox needs two inputs to mix
    sx -m "${a[@]}" "${B[@]}" "$T/$out" gain -n -6 "$@"
}

# sum OUT IN[@GAIN]...: the inputs mixed (see mixdown), each at its linear GAIN (default 1).
sum() {
    local out=$1 f g a=(); shift
    for f in "$@"; do IFS=@ read -r f g <<<"$f"; a+=("$f,${g:-1}"); done
    mixdown "$out" "${a[@]}"
}

# scene OUT SECONDS CLIP@START[@GAIN]...: clips placed on a timeline of SECONDS, each starting at
# START seconds and mixed at the linear GAIN (default 1).
scene() {
    local out=$1 len=$2 item f t g i=0 a=(); shift 2
    silence _scene0.wav "$len"
    a+=(_scene0.wav,0)
    for item in "$@"; do
        IFS=@ read -r f t g <<<"$item"
        i=$((i + 1))
        fx "$f" "_scene$i.wav" pad "$t"
        a+=("_scene$i.wav,${g:-1}")
    done
    mixdown "$out" "${a[@]}" -- trim 0 "$(samples "$len")s"
}

# tones OUT SECONDS WAVE FREQ,GAIN... [-- effects...]: additive synthesis, one partial per
# FREQ (a sweep "from:to" or "from/to" is allowed) at linear GAIN, the sum then run through the effects.
tones() {
    local out=$1 d=$2 wave=$3 i=0 a=(); shift 3
    while [ $# -gt 0 ] && [ "$1" != -- ]; do
        syn "_tone$i.wav" synth "$d" "$wave" "${1%,*}"
        a+=("_tone$i.wav,${1#*,}")
        i=$((i + 1)); shift
    done
    mixdown "$out" "${a[@]}" "$@"
}

# noise OUT COLOUR SECONDS VARIANT effects...: white/pink/brown noise. The noise stream is the same
# every run, so VARIANT (0, 1, 2 ...) skips into it: layers with different variants are unalike.
noise() {
    local out=$1 colour=$2 n skip; n=$(samples "$3"); skip=$(samples "$(calc "$4 * 0.731")"); shift 4
    syn "$out" synth "$((skip + n))s" "${colour}noise" trim "${skip}s" "${n}s" gain -8 "$@"
}

# loopify IN OUT LOOP_SECONDS XFADE_SECONDS [TYPE]: IN, rendered XFADE_SECONDS longer than the loop,
# becomes a loop of exactly LOOP_SECONDS: the extra tail fades out over the start while the start
# fades in, so playing the loop end to end has no seam. TYPE q (equal power) for noise and free
# events; t (linear) for material that repeats exactly with the loop period. Levels are kept.
loopify() {
    local in=$1 out=$2 type=${5:-q} L X
    L=$(samples "$3"); X=$(samples "$4")
    fx "$in" _lhead.wav trim 0 "${X}s" fade "$type" "${X}s"
    fx "$in" _ltail.wav trim "${L}s" "${X}s" fade "$type" 0 "${X}s" "${X}s"
    fx "$in" _lbody.wav trim "${X}s" "$((L - X))s"
    sx -m -v 1 "$T/_lhead.wav" -v 1 "$T/_ltail.wav" "${B[@]}" "$T/_ljoin.wav"
    sx "$T/_ljoin.wav" "$T/_lbody.wav" "${B[@]}" "$T/$out"
}

# publish IN PATH [PEAK_DB]: IN normalised to a peak of PEAK_DB dBFS (default -1) and written as
# OUT_DIR/PATH.ogg.
publish() {
    local in=$1 path=$2 peak=${3:--1}
    mkdir -p "$(dirname "$OUT_DIR/$path")"
    sx "$T/$in" -b 16 -r "$SR" -c 1 "$T/_final.wav" gain -n "$peak"
    oggenc -Q -q "$QUALITY" -s "$SERIAL" -o "$OUT_DIR/$path.ogg" "$T/_final.wav"
    echo "  $path.ogg"
}

# --------------------------------------------------------------------------------------------
# Shared timbres
# --------------------------------------------------------------------------------------------

# thump OUT SECONDS FROM TO: a soft low body blow, a sine falling from FROM to TO Hz with a puff
# of low noise on the attack.
thump() {
    local out=$1 d=$2 from=$3 to=$4
    tones _thb.wav "$d" sine "$from:$to,1" "$(calc "$from * 2"):$(calc "$to * 2"),0.18" -- \
        fade h 0.004 fade l 0 "$d" "$d"
    noise _thn.wav brown 0.05 3 lowpass 300 fade l 0 0.05 0.05 gain -n -8
    sum "$out" _thb.wav _thn.wav
}

# tick OUT FREQ SECONDS: a small hard knock on wood: a click of noise and a short ring at FREQ.
tick() {
    local out=$1 f=$2 d=$3
    noise _tkn.wav white 0.004 1 highpass 1500 fade l 0 0.004 0.004
    tones _tkr.wav "$d" sine "$f,1" "$(calc "$f * 2.71"),0.25" -- fade h 0.001 fade l 0 "$d" "$d"
    sum _tks.wav _tkn.wav _tkr.wav
    fx _tks.wav "$out" lowpass 6000 gain -n -3
}

# clink OUT FREQ_A FREQ_B SECONDS VARIANT: a small metal part struck (latch, handle, switch): a
# noise tick and two inharmonic rings.
clink() {
    local out=$1 fa=$2 fb=$3 d=$4 v=$5
    noise _cln.wav white 0.006 "$v" bandpass "$fa" 1q fade l 0 0.006 0.006 gain -n -3
    tones _clr.wav "$d" sine "$fa,1" "$fb,0.6" "$(calc "$fa * 2.31"),0.25" -- fade h 0.001 fade l 0 "$d" "$d" gain -n -9
    sum "$out" _cln.wav _clr.wav
}

# creak OUT SECONDS RATE_FROM RATE_TO RES_A RES_B VARIANT: wood under strain: a train of stick-slip
# pulses (a sawtooth whose rate wanders from RATE_FROM to RATE_TO Hz, roughened) ringing through
# two resonances of the board.
creak() {
    local out=$1 d=$2 r1=$3 r2=$4 ra=$5 rb=$6 v=$7
    local wob=$(calc "0.15 + $v * 0.04") sp=$(calc "11 + $v * 3.7")
    syn _ckp.wav synth "$d" sawtooth "$r1:$r2" gain -10 \
        bend "$wob,180,$(calc "$d * 0.3")" "0,-260,$(calc "$d * 0.3")" \
        tremolo "$sp" 45 tremolo "$(calc "$sp * 0.41")" 35
    fx _ckp.wav "$out" gain -16 highpass 150 equalizer "$ra" 3q +12 equalizer "$rb" 4q +9 lowpass 2600 \
        fade h "$(calc "$d * 0.15")" "$d" "$(calc "$d * 0.35")" gain -n -3
}

# boom OUT SECONDS: a heavy low impact: a sine dropping from 62 to 26 Hz and rumbling brown noise,
# a little driven so it carries on small speakers.
boom() {
    local out=$1 d=$2
    tones _bmt.wav "$d" sine "62:26,1" "124:52,0.3" -- fade h 0.003 fade l 0 "$d" "$d"
    noise _bmn.wav brown "$d" 5 lowpass 160 fade h 0.002 fade l 0 "$d" "$(calc "$d * 0.8")" gain -n -4
    sum _bms.wav _bmt.wav _bmn.wav
    fx _bms.wav "$out" overdrive 8 lowpass 400 gain -n -1
}

# clang OUT SECONDS BASE: a struck iron bar: loud inharmonic partials over BASE Hz, slow decay.
clang() {
    local out=$1 d=$2 b=$3
    tones _cgt.wav "$d" sine "$b,1" "$(calc "$b * 2.27"),0.7" "$(calc "$b * 3.66"),0.5" \
        "$(calc "$b * 5.18"),0.35" "$(calc "$b * 6.73"),0.2" -- fade h 0.001 fade l 0 "$d" "$d"
    noise _cgn.wav white 0.02 6 highpass 1000 fade l 0 0.02 0.02 gain -n -6
    sum _cgs.wav _cgt.wav _cgn.wav
    fx _cgs.wav "$out" overdrive 6 gain -n -1
}

# --------------------------------------------------------------------------------------------
# Ambience loops
# --------------------------------------------------------------------------------------------

# A winter night in the forest: cold wind pushing through bare branches in slow gusts, dry leaves
# stirred, one owl far off hooting twice, and now and then a trunk creaking. Dark: little above 6 kHz.
sound_ambientForest() {
    local L=24 X=3 len=27
    # wind: a low moving air mass, its rush through the branches and a thin whistle in the
    # twigs, each gusting at its own slow rates
    noise fw1.wav brown "$len" 1 highpass 35 lowpass 420 tremolo 0.083 60 gain -n -12
    noise fw2.wav pink "$len" 2 bandpass 700 0.5q tremolo 0.13 80 tremolo 0.047 70 gain -n -10
    noise fw4.wav pink "$len" 9 bandpass 1600 1.5q tremolo 0.09 90 tremolo 0.21 60 gain -n -20
    # a hollow howl where the wind catches something: narrow noise whose pitch rises with the gusts
    noise fw3.wav pink "$len" 3 bandpass 390 14q \
        bend 2,350,5 1,-250,4 2,400,4 1,-500,6 tremolo 0.11 85 gain -n -17
    # leaves: bright noise in irregular bursts (several slow and quick swells multiplied together)
    noise fl1.wav white "$len" 4 highpass 1800 lowpass 6000 \
        tremolo 5.7 60 tremolo 8.9 55 tremolo 0.19 95 tremolo 0.31 80 gain -n -22
    noise fl2.wav white "$len" 7 lowpass 4500 highpass 1400 \
        compand 0.001,0.02 -90,-90,-18,-60,0,0 tremolo 0.23 90 tremolo 0.071 70 gain -n -28

    # the owl: a soft hollow "hoo", slightly falling, the second longer and quavering
    tones fo1.wav 0.42 sine "372,1" "744,0.08" -- bend 0.05,40,0.12 0,-120,0.2 fade h 0.07 0.42 0.22
    tones fo2.wav 0.75 sine "380,1" "760,0.08" -- bend 0.05,50,0.15 0.1,-160,0.4 tremolo 7 35 fade h 0.08 0.75 0.35
    noise fob.wav pink 0.75 8 bandpass 380 4q fade h 0.08 0.75 0.35 gain -n -22
    sum fo2b.wav fo2.wav fob.wav
    scene fowl.wav 4 fo1.wav@0.3 fo2b.wav@1.25
    fx fowl.wav fowlfar.wav lowpass 1100 highpass 200 reverb 85 70 100 0 30 gain -n -12

    # trees creaking somewhere, very faint and far
    creak fc1.wav 1.2 140 95 650 1500 1
    creak fc2.wav 0.9 170 120 820 1900 2
    scene fcreaks.wav 20 fc1.wav@0.5 fc2.wav@12.7@0.7
    fx fcreaks.wav fcreaksfar.wav lowpass 1800 pad 0 1 reverb 70 60 100 gain -n -26

    scene forest_raw.wav "$len" fw1.wav@0 fw2.wav@0 fw3.wav@0 fw4.wav@0 fl1.wav@0 fl2.wav@0 \
        fowlfar.wav@8.5 fcreaksfar.wav@4.2
    fx forest_raw.wav forest_dark.wav lowpass 6500 highpass 30
    loopify forest_dark.wav forest.wav "$L" "$X" q
    publish forest.wav ambience/ambientForest -4
}

# An old house at night: a low drone under everything whose two near tones beat slowly, a clock
# ticking somewhere in another room, stale air moving, the floor and walls creaking far away.
sound_ambientHouse() {
    local L=24 X=3 len=27
    # Periodic layer. Each drone frequency fits a whole number of cycles into 24 s (n/24 Hz) and
    # the clock cycle is 2 s, so this layer repeats exactly with the loop.
    tones hdrone.wav "$len" sine "55,1" "55.25,0.9" "41.25,0.45" "82.5,0.12" "110.125,0.18" -- \
        overdrive 4 lowpass 320 gain -n -8
    tick htk1.wav 2400 0.03
    tick htk2.wav 1900 0.035
    scene hclock.wav 2 htk1.wav@0.25 htk2.wav@1.25@0.8
    fx hclock.wav hclockfar.wav lowpass 3000 reverb 40 60 40 gain -n -36 repeat 13
    sum hperiodic_raw.wav hdrone.wav hclockfar.wav   # 28 s: loopify uses the first 27
    loopify hperiodic_raw.wav hperiodic.wav "$L" "$X" t

    # Free layer: air and creaks, crossfaded like noise.
    noise hair.wav pink "$len" 6 highpass 120 lowpass 1500 tremolo 0.06 35 gain -n -30
    creak hc1.wav 1.4 38 62 420 880 1
    creak hc2.wav 0.8 55 41 360 760 3
    creak hc3.wav 1.1 30 52 500 1100 4
    tick hknock.wav 520 0.12
    scene hcreaks.wav 18 hc1.wav@0.2 hc2.wav@7.6@0.6 hknock.wav@10.9@0.5 hc3.wav@14.1@0.8
    fx hcreaks.wav hcreaksfar.wav lowpass 1300 pad 0 2 reverb 85 60 100 0 20 gain -n -22
    scene hfree_raw.wav "$len" hair.wav@0 hcreaksfar.wav@3.8
    loopify hfree_raw.wav hfree.wav "$L" "$X" q

    sum house.wav hperiodic.wav hfree.wav@0.3
    publish house.wav ambience/ambientHouse -5
}

# --------------------------------------------------------------------------------------------
# Loops of scenes
# --------------------------------------------------------------------------------------------

# Waking in the forest: one's own heart, slow and heavy (60 a minute), heard from inside the
# head: lub-dub thuds with no brightness at all, and the low rush of blood between them.
sound_heartBeat() {
    local L=10 X=1
    thump hlub.wav 0.42 58 36
    thump hdub.wav 0.32 72 44
    scene hbeat.wav 1 hlub.wav@0.05 hdub.wav@0.33@0.7
    fx hbeat.wav hbeats.wav overdrive 5 lowpass 170 lowpass 220 equalizer 80 1q +3 \
        repeat $((L + X - 1)) reverb 20 80 15 gain -n -2
    loopify hbeats.wav hheart.wav "$L" "$X" t
    noise hblood.wav brown $((L + X)) 2 lowpass 110 highpass 25 tremolo 1 50 gain -n -22
    loopify hblood.wav hrush.wav "$L" "$X" q
    sum hb.wav hheart.wav hrush.wav
    publish hb.wav sounds/heartBeat -1
}

# cry OUT SECONDS F0 RISE FALL VARIANT: one wail of a baby ("waaah"): a bright voiced tone that
# starts at F0 Hz, climbs RISE cents as the mouth opens, wavers and sinks a little while held, and
# drops FALL cents as the breath runs out; shaped by the formants of an open "a", with a rasp of
# breath and a trembling loudness.
cry() {
    local out=$1 d=$2 f0=$3 up=$4 down=$5 v=$6 b=() t rise fall
    rise=$(calc "$d * 0.28")
    fall=$(calc "$d * 0.3")
    b+=("0,$up,$rise")
    t=$rise
    while awk "BEGIN { exit !($t + 0.2 < $d - $fall - 0.04) }"; do
        b+=("0,-60,0.1" "0,40,0.1")
        t=$(calc "$t + 0.2")
    done
    b+=("0.02,$down,$fall")
    syn _cyv.wav synth "$d" sawtooth "$f0" gain -10 bend -f 50 "${b[@]}" \
        gain -14 highpass 280 equalizer 1050 2.5q +10 equalizer 1900 3q +8 equalizer 3100 4q +5 lowpass 3800 \
        tremolo "$(calc "9 + $v * 1.3")" 25 fade h "$(calc "$d * 0.12")" "$d" "$(calc "$d * 0.3")" gain -n -3
    noise _cyb.wav white "$d" "$v" bandpass 1800 0.7q fade h 0.05 "$d" "$(calc "$d * 0.3")" gain -n -18
    sum "$out" _cyv.wav _cyb.wav
}

# A baby crying somewhere far off in the dark: wails, gasps, sobs, a long cry trailing away,
# muffled by walls and washed in a big cold reverb, with a ghost of itself a few notes lower.
sound_babyCrying() {
    local L=12 X=2 len=14
    cry bc1.wav 1.3 430 300 -450 1
    cry bc2.wav 1.6 455 360 -560 2
    cry bc3.wav 0.3 500 150 -220 3
    cry bc4.wav 0.32 480 170 -260 4
    cry bc5.wav 2.2 420 420 -750 5
    cry bc6.wav 1.2 445 280 -420 6
    # the gasp between wails: a short rising in-breath
    noise bcg.wav white 0.22 9 bandpass 2600 1.5q fade p 0.18 0.22 0.04 gain -n -14
    scene bcries.wav "$len" bc1.wav@2.1 bcg.wav@3.5@0.6 bc2.wav@3.8 bc3.wav@5.7 bc4.wav@6.15@0.8 \
        bc3.wav@6.65@0.6 bcg.wav@7.1@0.5 bc5.wav@7.4 bcg.wav@9.75@0.4 bc6.wav@10.05@0.7
    fx bcries.wav bcghost.wav pitch -500 lowpass 1500 delay 0.04 gain -n -14
    sum bcmix.wav bcries.wav bcghost.wav
    # far away: the dry sound thin and dull, most of it the room's answer
    fx bcmix.wav bcdry.wav highpass 380 lowpass 2200 lowpass 2600
    fx bcdry.wav bcwet.wav echo 0.8 0.8 170 0.3 reverb -w 95 50 100 0 30
    sum bcfar.wav bcdry.wav@0.35 bcwet.wav@1
    fx bcfar.wav bcfar2.wav trim 0 "$(samples "$len")s"
    loopify bcfar2.wav bcloop.wav "$L" "$X" q
    publish bcloop.wav sounds/babyCrying -3
}

# --------------------------------------------------------------------------------------------
# Bag and interface
# --------------------------------------------------------------------------------------------

# An item goes into the bag: a short rustle of cloth and leather, then a low soft chime.
sound_itemGet() {
    noise igr.wav white 0.3 2 bandpass 2600 0.9q lowpass 6000 tremolo 23 70 tremolo 9 50 \
        fade h 0.03 0.3 0.2 gain -n -6
    noise igl.wav brown 0.14 4 highpass 250 lowpass 1500 fade h 0.01 0.14 0.1 gain -n -8
    tones igc.wav 0.5 sine "330,1" "660,0.3" "911,0.12" "1782,0.05" -- fade h 0.004 fade l 0 0.5 0.5 gain -n -4
    scene igs.wav 0.62 igl.wav@0@0.8 igr.wav@0.02@0.6 igc.wav@0.11@1.4
    fx igs.wav ig.wav reverb 35 60 40 fade t 0 0.62 0.05
    publish ig.wav sounds/itemGet -3
}

# An item picked in the bag: a short soft wooden tick.
sound_choose() {
    tick ch.wav 1150 0.04
    fx ch.wav chs.wav lowpass 4500 pad 0 0.11 reverb 15 70 20 fade t 0 0.15 0.03
    publish chs.wav sounds/choose -4
}

# The item let go again: the same tick, lower and duller.
sound_unchoose() {
    tick uc.wav 720 0.05
    fx uc.wav ucs.wav lowpass 3000 pad 0 0.1 reverb 15 70 20 fade t 0 0.15 0.03
    publish ucs.wav sounds/unchoose -4
}

# The flashlight's slide switch: a hard plastic-and-spring click, with its little return click.
sound_lightOnOff() {
    clink lo1.wav 3800 5300 0.018 1
    tick lob.wav 1250 0.025
    sum lo1b.wav lo1.wav lob.wav
    clink lo2.wav 3300 4700 0.012 2
    scene los.wav 0.2 lo1b.wav@0.005 lo2.wav@0.047@0.45
    fx los.wav lo.wav highpass 300 reverb 10 50 10 fade t 0 0.2 0.03
    publish lo.wav sounds/lightOnOff -3
}

# Interface "yes": a soft, muted low note, like a felted piano key or a marimba bar.
sound_ok() {
    pluck okp.wav 0.32 196 0 0 60
    tones oks.wav 0.32 sine "196,1" "392,0.2" -- fade h 0.003 fade l 0 0.32 0.32
    sum okm.wav okp.wav oks.wav
    fx okm.wav ok.wav lowpass 1100 lowpass 1500 fade h 0.004 0.32 0.2 reverb 25 60 30
    publish ok.wav sounds/ok -4
}

# Interface "no": a dull low buzz-thud, like a key that will not turn.
sound_no() {
    tones nob.wav 0.3 square "110,1" -- lowpass 500 tremolo 24 40 fade h 0.005 0.3 0.22
    thump not.wav 0.2 100 60
    sum nom.wav nob.wav not.wav
    fx nom.wav no.wav lowpass 650 reverb 15 60 20 fade t 0 0.3 0.05
    publish no.wav sounds/no -4
}

# Interface "back": two soft muted notes stepping down (E then B below).
sound_back() {
    pluck bk1.wav 0.2 330 0 0 60
    pluck bk2.wav 0.24 247 0 0 60
    scene bks.wav 0.32 bk1.wav@0@0.8 bk2.wav@0.08
    fx bks.wav bk.wav lowpass 1100 lowpass 1500 fade h 0.004 0.32 0.16 reverb 25 60 30
    publish bk.wav sounds/back -5
}

# The bag is full: two dull thuds, the second lower, like knocking on a packed trunk.
sound_invFull() {
    thump if1.wav 0.15 105 62
    thump if2.wav 0.18 90 50
    tick ifk1.wav 330 0.05
    tick ifk2.wav 280 0.06
    scene ifs.wav 0.4 if1.wav@0@0.9 ifk1.wav@0@0.25 if2.wav@0.16 ifk2.wav@0.16@0.25
    fx ifs.wav if.wav lowpass 500 reverb 20 70 20 fade t 0 0.4 0.08
    publish if.wav sounds/invFull -3
}

# Walking into the next place: a dark breath of air sweeping past, a low swell under it.
# Three bands of noise peak one after another (low, middle, high), which sounds like a sweep.
sound_fon() {
    noise fn1.wav pink 0.8 1 bandpass 320 1q fade h 0.25 0.8 0.45 gain -n -3
    noise fn2.wav pink 0.8 2 bandpass 850 1q fade h 0.38 0.8 0.38 gain -n -7
    noise fn3.wav pink 0.8 3 bandpass 2000 1.2q fade h 0.48 0.8 0.3 gain -n -14
    tones fns.wav 0.8 sine "42:60,1" -- fade h 0.45 0.8 0.35 gain -n -4
    sum fnm.wav fn1.wav fn2.wav fn3.wav fns.wav
    fx fnm.wav fn.wav phaser 0.6 0.66 3 0.6 0.8 -t reverb 50 60 60 fade t 0 0.8 0.06
    publish fn.wav sounds/fon -2
}

# --------------------------------------------------------------------------------------------
# Doors, paper, pen
# --------------------------------------------------------------------------------------------

# An old wooden door swung open: the latch, then a long dry groan of hinges and boards
# with a thin squeal riding on it.
sound_openDoor() {
    clink odl.wav 2500 3900 0.05 1
    creak odc.wav 1.3 55 105 480 1250 1
    syn ods.wav synth 1.1 sawtooth 390:520 gain -8 bend 0.2,150,0.3 0,-250,0.4 tremolo 21 60 \
        bandpass 1500 3q fade h 0.3 1.1 0.4 gain -n -12
    noise odw.wav brown 1.3 2 lowpass 250 fade h 0.5 1.3 0.6 gain -n -18
    scene ods2.wav 1.5 odl.wav@0 odc.wav@0.12 ods.wav@0.3 odw.wav@0.15
    fx ods2.wav od.wav highpass 60 reverb 30 60 50 fade t 0 1.5 0.1
    publish od.wav sounds/openDoor -2
}

# rattle OUT RING_A RING_B THUNK_HZ VARIANT TIMES...: a locked door handle shaken: the latch
# knocks in the lock (metal ring) and the door knocks on its frame (low thunk) at each TIME.
rattle() {
    local out=$1 fa=$2 fb=$3 th=$4 v=$5 t a=() i=0; shift 5
    clink _rtm.wav "$fa" "$fb" 0.07 "$v"
    thump _rtt.wav 0.06 "$th" "$(calc "$th * 0.65")"
    fx _rtt.wav _rtt2.wav highpass 90 lowpass 900
    sum _rtk.wav _rtm.wav _rtt2.wav
    for t in "$@"; do
        a+=("_rtk.wav@$t@$(calc "1 - 0.09 * ($i % 4)")")
        i=$((i + 1))
    done
    scene _rts.wav 0.8 "${a[@]}"
    fx _rts.wav "$out" highpass 70 reverb 25 60 30 fade t 0 0.8 0.1
}

# A door that will not open: its handle rattled, locked.
sound_closeDoor() {
    rattle cd.wav 2300 3700 170 1 0 0.11 0.24 0.36 0.52
    publish cd.wav sounds/closeDoor -2
}

# The same, for the door on the left of the hallway: a looser, lower-ringing latch.
sound_closeDoorLeft() {
    rattle cdl.wav 1950 3250 150 2 0 0.13 0.25 0.4 0.55
    publish cdl.wav sounds/closeDoorLeft -2
}

# The same, for the door on the right: a tighter, brighter latch, shaken quicker.
sound_closeDoorRight() {
    rattle cdr.wav 2650 4150 185 3 0 0.09 0.21 0.34 0.48
    publish cdr.wav sounds/closeDoorRight -2
}

# A sheet of old dry paper turned over: a swish with crackles in it and a soft flap at the end.
sound_paperFlip() {
    noise pfs.wav pink 0.45 1 highpass 1200 bandpass 3400 0.8q tremolo 37 30 fade h 0.12 0.45 0.25 gain -n -6
    noise pfc.wav white 0.008 2 highpass 2500 fade l 0 0.008 0.008 gain -n -4
    noise pff.wav brown 0.07 3 lowpass 500 fade h 0.01 0.07 0.05 gain -n -8
    scene pfm.wav 0.5 pfs.wav@0 pfc.wav@0.03@0.5 pfc.wav@0.07@0.8 pfc.wav@0.11@0.4 pfc.wav@0.16@0.9 \
        pfc.wav@0.21@0.6 pfc.wav@0.27@0.7 pfc.wav@0.31@0.4 pfc.wav@0.36@0.5 pff.wav@0.37
    fx pfm.wav pf.wav reverb 15 60 20 fade t 0 0.5 0.05
    publish pf.wav sounds/paperFlip -3
}

# The last page of a letter: a low, sad swell of bowed strings on a dissonant chord
# (D, A, E flat, F), slightly out of tune with itself.
sound_lastList() {
    tones lls.wav 2.5 sawtooth "73.42,1" "73.7,0.6" "110,0.7" "155.56,0.5" "156.1,0.3" "174.61,0.35" -- \
        lowpass 700 lowpass 1200 chorus 0.6 0.9 50 0.4 0.25 2 -s tremolo 5.2 12 \
        fade h 1.2 2.5 1.0 gain -n -4
    fx lls.wav ll.wav reverb 70 50 100 0 20 fade t 0 2.5 0.2
    publish ll.wav sounds/lastList -3
}

# The death screen: a violent shriek of metal and voice, a clang, then a huge low boom that
# rolls away in a long reverb.
sound_deathSting() {
    tones dss.wav 0.55 sawtooth "1400,1" "1480,0.8" "1990,0.6" -- bend 0,450,0.35 overdrive 20 gain -6 highpass 700 \
        fade h 0.01 0.55 0.2 gain -n -4
    noise dsn.wav white 0.5 1 bandpass 3000 1q fade h 0.01 0.5 0.25 gain -n -10
    clang dsc.wav 2.2 311
    boom dsb.wav 2.6
    scene dsm.wav 4 dss.wav@0@0.7 dsn.wav@0@0.6 dsc.wav@0.02@0.6 dsb.wav@0.35
    fx dsm.wav ds.wav reverb 90 40 100 0 10 trim 0 4 fade t 0 4 0.6
    publish ds.wav sounds/deathSting -1
}

# Saving: two quick scratches of a pen nib on paper, then a soft tick.
sound_saving() {
    noise svs.wav white 0.42 5 bandpass 4200 2q tremolo 31 80 tremolo 4.8 95 fade h 0.02 0.42 0.08 gain -n -6
    tick svt.wav 1000 0.05
    scene svm.wav 0.6 svs.wav@0 svt.wav@0.49@0.8
    fx svm.wav sv.wav reverb 10 60 20 fade t 0 0.6 0.04
    publish sv.wav sounds/saving -8
}

# --------------------------------------------------------------------------------------------
# Trailer of the second part
# --------------------------------------------------------------------------------------------

# mbox OUT FREQ: one note of an old music box: a steel tine with its high overtone, going a
# little flat as it rings, and a twin tuned a shade sharp so the two beat against each other.
mbox() {
    local out=$1 f=$2
    tones _mb1.wav 1.2 sine "$f,1" "$(calc "$f * 6.27"),0.12" -- fade h 0.002 fade l 0 1.2 1.2 bend 0.1,-35,0.8
    tones _mb2.wav 1.2 sine "$(calc "$f * 1.0104"),0.5" -- fade h 0.002 fade l 0 1.2 1.2
    noise _mbc.wav white 0.003 4 highpass 4000 gain -n -16
    sum "$out" _mb1.wav _mb2.wav _mbc.wav
}

# 15 s under the trailer: a slow pulse, a drone slowly climbing and thickening, two heavy hits,
# a music-box tune out of tune, everything cut off for a breath before the last boom at 14 s.
sound_trailer() {
    local len=15 i a=()
    # pulse: a muffled low beat every 1.25 s
    thump trp.wav 0.5 55 34
    fx trp.wav trp2.wav lowpass 180 gain -n -4
    for i in 0 1 2 3 4 5 6 7 8 9 10; do a+=("trp2.wav@$(calc "0.3 + $i * 1.25")@$(calc "0.55 + $i * 0.04")"); done
    # drone: a detuned sawtooth pair sliding up a fifth, a darker and a brighter copy crossfading
    tones trd.wav 13.8 sawtooth "55/82.4,1" "55.6/83.3,0.8" "27.5/41.2,0.6" -- gain -6
    fx trd.wav trd1.wav lowpass 250 fade t 4 13.8 0.25 gain -n -6
    fx trd.wav trd2.wav lowpass 1600 fade t 11 13.8 0.25 gain -n -12
    # hits
    boom trb.wav 3
    clang trc.wav 2 92
    sum trh0.wav trb.wav trc.wav@0.8
    fx trh0.wav trh.wav compand 0.005,0.4 6:-50,-40,-20,-8,0,-4 -2 -90 0.005   # a heavier, longer body
    # music box: a falling minor phrase in A minor
    local notes=(659.26 880 1046.5 987.77 880 659.26 698.46 659.26 622.25 587.33 659.26)
    local times=(2.6 3.1 3.6 4.1 4.6 5.4 5.9 6.4 7.6 8.1 8.6)
    for i in "${!notes[@]}"; do
        mbox "trm$i.wav" "${notes[$i]}"
        a+=("trm$i.wav@${times[$i]}@0.7")
    done
    scene trmain.wav "$len" "${a[@]}" trd1.wav@0@0.7 trd2.wav@0@0.7 trh.wav@6@2.2 trh.wav@9.6@2.6
    boom trend.wav 1.8
    scene trfinal.wav "$len" trmain.wav@0 trend.wav@14
    # a gentle compressor lifts the quiet opening towards the hits, as trailer music should be
    fx trfinal.wav tr.wav reverb 60 50 100 0 10 compand 0.02,0.5 6:-60,-60,-36,-24,-12,-9,0,-3 0 -90 0.02 \
        trim 0 "$(samples "$len")s" fade t 0 "$len" 0.4
    publish tr.wav sounds/trailer -1
}

# voice OUT VOICE TEXT: a whisper in the dark: espeak-ng's whispered voice slowed and pitched down,
# doubled by a deeper ghost of itself, band-limited like an old recording, in a big room, with hiss.
voice() {
    local out=$1 v=$2 text=$3 d
    espeak-ng -b 1 -v "$v+whisper" -s 125 -p 25 -a 160 -w "$T/_vc.wav" "$text"
    fx _vc.wav _vc1.wav rate "$SR" pitch -300 gain -n -3
    fx _vc1.wav _vc2.wav pitch -700 lowpass 1800 delay 0.03 gain -n -12
    sum _vcm.wav _vc1.wav _vc2.wav
    d=$(soxi -D "$T/_vcm.wav")
    noise _vch.wav white "$(calc "$d + 0.75")" 3 highpass 2500 lowpass 8000 gain -n -42
    fx _vcm.wav _vcr.wav pad 0.15 0.6 highpass 180 lowpass 5000 reverb 75 50 90 0 15
    sum _vcs.wav _vcr.wav _vch.wav
    fx _vcs.wav "$out" fade t 0.05 "$(calc "$d + 0.75")" 0.3
}

# "The house remembers." in the four languages of the game.
sound_trailerVoice()    { voice tv.wav en-gb "The house remembers."; publish tv.wav sounds/trailerVoice -2; }
sound_trailerVoice_ru() { voice tv.wav ru "Дом помнит."; publish tv.wav sounds/trailerVoice_ru -2; }
sound_trailerVoice_fr() { voice tv.wav fr "La maison se souvient."; publish tv.wav sounds/trailerVoice_fr -2; }
sound_trailerVoice_de() { voice tv.wav de "Das Haus erinnert sich."; publish tv.wav sounds/trailerVoice_de -2; }

# --------------------------------------------------------------------------------------------

ALL=(ambientForest ambientHouse heartBeat babyCrying itemGet choose unchoose lightOnOff ok no back
     invFull fon openDoor closeDoor closeDoorLeft closeDoorRight paperFlip lastList deathSting
     saving trailer trailerVoice trailerVoice_ru trailerVoice_fr trailerVoice_de)

[ $# -gt 0 ] || set -- "${ALL[@]}"
echo "make-sounds: writing to $OUT_DIR"
for name in "$@"; do
    declare -F "sound_$name" >/dev/null || { echo "make-sounds: no sound called '$name'" >&2; exit 1; }
    "sound_$name"
done
