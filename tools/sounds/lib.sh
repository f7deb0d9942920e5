# shellcheck shell=bash
# Building blocks of the sound recipes, sourced by make-sounds.sh. Every file name below is a WAV in
# the scratch folder $T; SR, QUALITY and SERIAL come from make-sounds.sh.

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

# mbox OUT FREQ: one note of an old music box: a steel tine with its high overtone, going a
# little flat as it rings, and a twin tuned a shade sharp so the two beat against each other.
mbox() {
    local out=$1 f=$2
    tones _mb1.wav 1.2 sine "$f,1" "$(calc "$f * 6.27"),0.12" -- fade h 0.002 fade l 0 1.2 1.2 bend 0.1,-35,0.8
    tones _mb2.wav 1.2 sine "$(calc "$f * 1.0104"),0.5" -- fade h 0.002 fade l 0 1.2 1.2
    noise _mbc.wav white 0.003 4 highpass 4000 gain -n -16
    sum "$out" _mb1.wav _mb2.wav _mbc.wav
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

# phonevoice OUT VOICE SPEED PITCH TEXT: a voice down an old telephone line: espeak-ng slowed and
# pitched down, squeezed into the narrow band of the line, a little distorted, with line hiss and hum.
phonevoice() {
    local out=$1 v=$2 s=$3 p=$4 text=$5 d
    espeak-ng -b 1 -v "$v" -s "$s" -p "$p" -a 150 -w "$T/_pv.wav" "$text"
    fx _pv.wav _pv1.wav rate "$SR" gain -n -8 pitch -250 tempo 0.92 overdrive 6 highpass 320 lowpass 3200 equalizer 1400 1q +4 gain -n -3
    d=$(soxi -D "$T/_pv1.wav")
    noise _pvh.wav pink "$(calc "$d + 1.2")" 7 highpass 400 lowpass 4000 gain -n -30
    tones _pvm.wav "$(calc "$d + 1.2")" sine "50,1" "150,0.4" -- gain -n -40
    fx _pv1.wav _pv2.wav pad 0.5 0.7 reverb 20 60 30
    sum _pvs.wav _pv2.wav _pvh.wav@0.25 _pvm.wav@0.12
    fx _pvs.wav "$out" fade t 0.03 "$(calc "$d + 1.2")" 0.2
}

# tapevoice OUT VOICE SPEED PITCH TEXT: a voice played back from an old reel-to-reel tape. The
# words are spoken with espeak-ng, slowed a little, squeezed into the telephone-narrow band of a
# cheap recorder and driven a touch; the tape's wow makes the pitch drift slowly up and down, its
# flutter trembles the loudness, and hiss, mains hum, the motor's start and the leader's clicks
# run under and around it.
tapevoice() {
    local out=$1 v=$2 s=$3 p=$4 text=$5 d t b=() i=0
    espeak-ng -b 1 -v "$v" -s "$s" -p "$p" -a 150 -w "$T/_tpv.wav" "$text"
    fx _tpv.wav _tpv1.wav rate "$SR" gain -8 speed 0.97 highpass 320 lowpass 3200 equalizer 1400 1q +4 \
        overdrive 6 gain -n -10 compand 0.02,0.3 -60,-60,-30,-16,-10,-10 -4 gain -n -6
    d=$(soxi -D "$T/_tpv1.wav")
    # Wow: the pitch swings ±18 cents, about once every 1.3 s, a little unevenly.
    t=0
    while awk "BEGIN { exit !($t + 1.4 < $d) }"; do
        b+=("0,$((14 + i % 3 * 4)),0.62" "0,-$((14 + i % 3 * 4)),0.68")
        t=$(calc "$t + 1.3"); i=$((i + 1))
    done
    fx _tpv1.wav _tpv2.wav bend -f 25 "${b[@]}" tremolo 7.3 8 tremolo 0.6 12
    fx _tpv2.wav _tpv3.wav pad 1.6 1.2
    d=$(soxi -D "$T/_tpv3.wav")
    noise _tph.wav pink "$d" 7 highpass 1800 lowpass 7000 gain -n -34
    noise _tph2.wav white "$d" 8 highpass 4000 gain -n -42
    tones _tpm.wav "$d" sine "50,1" "100,0.4" "150,0.15" -- gain -n -46
    # The motor spinning up and the splice of the leader passing the head.
    syn _tps.wav synth 1.2 sine 30:140 gain -n -30 fade h 0.05 1.2 0.5
    tick _tpk.wav 2600 0.03
    scene _tpl.wav "$d" _tps.wav@0 _tpk.wav@1.1@0.6 _tpk.wav@1.34@0.4
    sum _tpx.wav _tpv3.wav@1 _tph.wav@0.9 _tph2.wav@0.6 _tpm.wav@0.6 _tpl.wav@0.5
    fx _tpx.wav "$out" reverb 12 50 20 fade t 0.02 "$d" 0.8
}

# thanks OUT VOICE TEXT: a soft spoken voice, slow and low, with a ghost of itself an octave down,
# band-limited and far off in a big room: the portrait of room 202 saying thank you.
thanks() {
    local out=$1 v=$2 text=$3 d
    espeak-ng -b 1 -v "$v" -s 105 -p 30 -a 150 -w "$T/_th.wav" "$text"
    fx _th.wav _th1.wav rate "$SR" gain -n -3
    fx _th1.wav _th2.wav pitch -1200 lowpass 1500 delay 0.04 gain -n -14
    sum _thm.wav _th1.wav _th2.wav
    d=$(soxi -D "$T/_thm.wav")
    fx _thm.wav _thr.wav pad 0.1 1.2 highpass 150 lowpass 4500 reverb 70 50 100 0 20
    fx _thr.wav "$out" fade t 0.05 "$(calc "$d + 1.3")" 0.6
}
