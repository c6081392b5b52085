"""The sound effects, written as very short pieces at 150 beats a minute: a sixteenth is a tenth of a second."""

from typing import NamedTuple

from instruments import *
from midi import Stem
from notation import melody, strokes

TEMPO = 150


class Effect(NamedTuple):
    """`trim` lowers, in dB, an effect that is heard all the time."""

    seconds: float
    stems: list
    trim: float = 0


def voice(program, notes, level=0, reverb=60):
    return Stem(program, melody(notes), level, reverb=reverb)


def drums(level, **patterns):
    return Stem(POWER_KIT, strokes(patterns), level, drums=True)


EFFECTS = {
    "Button": Effect(0.16, [voice(MARIMBA, "A5:0.25 E6:0.5", reverb=0), voice(SQUARE_LEAD, "E6:0.2", -12, reverb=0)], trim=-5),
    # Three rattles, and the crash as the lid flies at 1.8 s.
    "BoxOpen": Effect(3.4, [
        voice(HARP, "-:1 D4:1 A4 D5:4 E4:1 B4 E5:4 F#4:1 D4:0.4 A4 D5 E5 F#5 A5 D6 E6 F#6 G6 A6:8"),
        voice(CELESTA, "-:18 D6+A6:1 F#6 E7 D7:8", -1),
        voice(SYNTH_STRINGS, "-:17 D4+A4+E5+F#5:9", -5),
        drums(-4, low_tom=".ooo...xox...xxxXX", kick="." * 18 + "X", crash="." * 18 + "x")]),
    "TierUp": Effect(2.3, [
        voice(SYNTH_BRASS, "A4+E5:1 B4+F#5 C#5+G#5 -:0.5 B4+D#5+F#5:2.5 B4+E5+G#5+B5:9"),
        voice(GLOCKENSPIEL, "-:6 E6:0.7 G#6 B6 E7:6", -5),
        drums(-3, snare="oox", kick="......X", crash="......X")]),
    "FinalButton3": Effect(0.9, [
        voice(SAW_LEAD, "D4+A4:0.7 A4+D5+A5:2.5"), voice(SYNTH_BASS, "D2:3", -2, reverb=0), drums(-2, kick="X", clap=".x")]),
    "BoxOk": Effect(0.7, [voice(VIBRAPHONE, "G5:0.7 D6 G6:3"), voice(MARIMBA, "G4:1.4 B4:2", -4)], trim=-2),
    "Victory": Effect(2.6, [
        voice(BRASS, "D4+A4:1 F#4+D5 A4+F#5 G4+B4+G5:2 A4+C#5+E5:1 A4+D5+F#5+A5:11"),
        voice(TIMPANI, "D2:3 G2:2 A2:1 D3:8", -3),
        drums(-5, snare="x.ox.x", crash="......X")]),
    "Lose": Effect(2.4, [
        voice(HORNS, "Eb4+G4:3 C4+F4 G3+C4+Eb4:10"), voice(PIANO, "Ab2:3 F2 C2+C3:12", -2), drums(-8, low_tom="......x")]),
    "Notification": Effect(1.0, [voice(CELESTA, "B5:1 F#6 D#6+B6:4"), voice(GLASS_PIANO, "B4:2 F#5:4", -5)], trim=-2),
}
