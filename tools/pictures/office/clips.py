# Writes the paging clips of the office's last pages and of the end scene's captions as YAML lines,
# to be pasted into the scene files: each page fades in, holds and fades out, with the pager's show
# call at its start and its next call at its end. Page lengths follow the length of the texts.
import sys

def pager(name, show, nxt, lengths, words, back=None, sprites=None, indent=8, lead=0.0):
    pad = " " * indent
    t = lead
    alpha, events, sprite_keys, back_alpha = [], [], [], []
    for i, length in enumerate(lengths):
        events.append(f"{pad}    - {{ time: {t:.2f}, call: {show} }}")
        alpha += [[t, 0], [t + 0.8, 1], [t + length - 0.8, 1], [t + length - 0.1, 0]]
        if sprites:
            sprite_keys.append([t, sprites[i]])
            back_alpha += [[t, 0], [t + 1.0, 1], [t + length - 0.6, 1], [t + length - 0.05, 0.15]]
        events.append(f"{pad}    - {{ time: {t + length - 0.05:.2f}, call: {nxt} }}")
        t += length
    fmt = lambda keys: ", ".join(f"[{k[0]:.2f}, {k[1]}]" for k in keys)
    out = [f"{pad}{name}:", f"{pad}  length: {t:.2f}", f"{pad}  tracks:"]
    out.append(f"{pad}    - {{ path: {words}, prop: color.a, keys: [{fmt(alpha)}] }}")
    if sprites:
        out.append(f"{pad}    - {{ path: {back}, prop: shown, keys: [[0, true]] }}")
        out.append(f"{pad}    - {{ path: {back}, prop: sprite, keys: [{fmt(sprite_keys)}] }}")
        out.append(f"{pad}    - {{ path: {back}, prop: color.a, keys: [{fmt(back_alpha)}] }}")
    out.append(f"{pad}  events:")
    out += events
    return "\n".join(out)

if __name__ == "__main__":
    which = sys.argv[1] if len(sys.argv) > 1 else "office"
    if which == "office":
        print(pager("demienDeath", "textDemien", "nextTextDemien", [5.5, 5.0, 7.0], "pageWords", "pageBack",
                    ["house/officeDeathPage"] * 3))
        esc = ["house/officeEscapeHouse"] * 2 + ["house/officeEscapeForest"] * 2 + ["house/officeEscapeRoad"] * 5
        print(pager("crollanDeath", "textCrollan", "nextTextCrollan", [5.5, 7.5, 7.0, 6.0, 6.5, 6.0, 6.5, 6.0, 5.5],
                    "pageWords", "pageBack", esc))
    else:
        print(pager("textWakeUp", "textWakeUp", "nextTextWakeUp", [7.0, 6.5, 6.5], "", lead=1.0))
        print(pager("textTitles", "textTitles", "nextTextTitles", [5.0, 6.5, 6.5, 4.5, 5.5], "", lead=2.0))
