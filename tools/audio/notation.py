"""The score's notation, and its arrangement into stems.

Melody   `E5:4 G5 -:8 | ...`  pitch and length in sixteenths; a length holds until the next; `-` rests; `+` joins a chord.
Chords   `Am7 F C,G`          one word to a bar; a comma splits the bar in two.
Pattern  `1=.3..x=........`   one sign to a sixteenth; a digit is that tone of the chord (8 is the octave), `x` the whole
                              chord, `=` holds and `.` rests. For drums `X` is an accent, `x` a stroke and `o` a ghost note.
"""

import re
from dataclasses import dataclass

from instruments import DRUM_KEYS
from midi import Note, Stem

BAR = 16
PHRASE = 8 * BAR
SEMITONES = dict(C=0, D=2, E=4, F=5, G=7, A=9, B=11)
QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
    "sus": (0, 5, 7), "m7b5": (0, 3, 6, 10),
}
STROKES = dict(X=116, x=92, o=54)
FILL = dict(snare="............xo..", mid_tom="..............x.", low_tom="...............X")
LOWEST_BASS, LOWEST_CHORD, LOWEST_PAD = 31, 55, 50


@dataclass
class Section:
    """Eight bars. One with no melody is a breakdown, in which the accompaniment comes forward."""

    chords: str
    drums: dict
    bass: str
    comping: str
    melody: str = ""
    lead: int = 0


@dataclass
class Song:
    """A loop. `swing` delays every second sixteenth by that share of its length; `echo` is the level of the lead's delay."""

    tempo: int
    kit: int
    bass: int
    comping: int
    pad: int
    form: list
    swing: float = 0
    echo: float = -13
    drum_level: float = -1

    @property
    def steps(self):
        return len(self.form) * PHRASE

    def stems(self):
        drums = Stem(self.kit, level=self.drum_level, reverb=25, drums=True)
        bass = Stem(self.bass, level=-1, reverb=0)
        comping = Stem(self.comping, level=-5, pan=44)
        pad = Stem(self.pad, level=-9, pan=76, reverb=90)
        leads = {}
        for index, section in enumerate(self.form):
            start, chords = index * PHRASE, chord_at_each_step(section.chords)
            drums.notes += shift(drum_phrase(section.drums), start)
            bass.notes += shift(play(section.bass, chords, LOWEST_BASS), start)
            comping.notes += shift(play(section.comping, chords, LOWEST_CHORD), start)
            pad.notes += shift(sustain(chords), start)
            if section.melody:
                assert section.melody.count("|") == 7, f"Not eight bars: {section.melody}"
                leads.setdefault(section.lead, Stem(section.lead, reverb=70)).notes += shift(melody(section.melody), start)
        echoes = [Stem(lead.program, shift(lead.notes, 3), self.echo, pan=104, reverb=110) for lead in leads.values()]
        stems = [drums, bass, comping, pad, *leads.values(), *echoes]
        for stem in stems:
            stem.notes = [self.swung(note) for note in stem.notes]
        return stems

    def swung(self, note):
        delay = self.swing if note.start % 2 else 0
        return note._replace(start=note.start + delay, length=note.length - delay)


def melody(text):
    notes, now, length = [], 0, 4
    for number, bar in enumerate(text.split("|")):
        assert now == number * BAR, f"The bar before '{bar}' is not full"
        for word in bar.split():
            names, _, written_length = word.partition(":")
            length = float(written_length or length)
            if names != "-":
                velocity = 104 if now % 4 == 0 or length > 2 else 92
                notes += [Note(now, length * 0.95, pitch(name), velocity) for name in names.split("+")]
            now += length
    return notes


def pitch(name):
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


def pitch_class(name):
    return SEMITONES[name[0]] + {"": 0, "#": 1, "b": -1}[name[1:]]


def chord_at_each_step(text):
    chords = []
    for bar in text.split():
        names = bar.split(",")
        for name in names:
            root, quality = re.fullmatch(r"([A-G][#b]?)(.*)", name).groups()
            chords += [(pitch_class(root), QUALITIES[quality])] * (BAR // len(names))
    assert len(chords) == PHRASE, f"Not eight bars: {text}"
    return chords


def play(pattern, chords, lowest):
    notes = []
    for hit in re.finditer(r"[x\d]=*", repeat(pattern)):
        (root, intervals), sign = chords[hit.start()], hit.group()[0]
        if sign == "x":
            pitches = voicing(root, intervals, lowest)
        else:
            index = int(sign) - 1
            pitches = [at_or_above(lowest, root) + (intervals[index] if index < len(intervals) else 12)]
        velocity = 96 if hit.start() % 4 == 0 else 84
        notes += [Note(hit.start(), len(hit.group()) - 0.15, tone, velocity) for tone in pitches]
    return notes


def sustain(chords):
    changes = [step for step in range(PHRASE) if step == 0 or chords[step] != chords[step - 1]]
    return [Note(start, end - start, tone, 80)
            for start, end in zip(changes, changes[1:] + [PHRASE])
            for tone in voicing(*chords[start], LOWEST_PAD)]


def voicing(root, intervals, lowest):
    """Keeps every chord within one octave, so that its voices move by small steps."""
    return [at_or_above(lowest, root + interval) for interval in intervals]


def at_or_above(lowest, tone):
    return lowest + (tone - lowest) % 12


def drum_phrase(groove):
    """A groove with a backbeat opens on a crash and ends in a fill."""
    if "snare" not in groove and "clap" not in groove:
        return strokes({drum: repeat(pattern) for drum, pattern in groove.items()})
    last_beat = PHRASE - 4
    return (strokes({drum: repeat(pattern)[:last_beat] for drum, pattern in groove.items()})
            + strokes(dict(crash="x")) + shift(strokes(FILL), PHRASE - BAR))


def strokes(patterns):
    return [Note(step, 1, DRUM_KEYS[drum], STROKES[sign])
            for drum, pattern in patterns.items() for step, sign in enumerate(pattern) if sign != "."]


def repeat(pattern):
    assert PHRASE % len(pattern) == 0, f"Does not fill the bar: {pattern}"
    return pattern * (PHRASE // len(pattern))


def shift(notes, steps):
    return [note._replace(start=note.start + steps) for note in notes]
