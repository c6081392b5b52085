"""The music. See notation.py for how to read it."""

from dataclasses import replace

from instruments import *
from notation import Section, Song

FOUR_ON_THE_FLOOR = dict(kick="X...", clap="....x...", hat="xo.o", open_hat="..o.")
PULSE = dict(kick="x.......", shaker="x.oo")


def title():
    """The broadcast's opening theme: a synth-brass fanfare in D minor."""
    theme = Section(
        "Dm Bb F C Dm Bb Gm Asus,A", dict(kick="X.....x.X.......", snare="....X...", hat="x.oo"), "1=1=1=81", "13832383",
        "D5:3 A4 D5:2 E5 F5:6 | F5:3 G5 F5:2 D5:8 | C5:3 F5 G5:2 A5:6 G5:2 | G5:3 E5 C5:2 E5:6 -:2 |"
        "D5:3 A4 D5:2 E5 F5:4 A5:2 | Bb5:6 A5:2 F5:4 D5 | G5:3 A5 Bb5:2 A5:4 G5 | E5:6 D5:2 C#5:6 -:2", SYNTH_BRASS)
    lift = Section(
        "Bbmaj7 C Am7 Dm Gm7 C F,Bb Asus,A", FOUR_ON_THE_FLOOR, "1=8=", "x=.x=.x=",
        "-:2 F5 G5 A5:6 F5:4 | G5:6 E5:2 C5:4 G5 | -:2 E5 G5 C6:6 G5:4 | A5:6 G5:2 F5:8 |"
        "-:2 D5 F5 Bb5:6 A5:4 | G5:6 A5:2 Bb5:4 C6 | A5:6 C6:2 D6:8 | D6:4 E6 C#6:6 -:2", SAW_LEAD)
    calm = replace(theme, drums=PULSE, bass="1=======", lead=GLASS_PIANO)
    return Song(112, POWER_KIT, SYNTH_BASS, POLY_SYNTH, STRINGS,
                [theme, lift, calm, replace(theme, drums=FOUR_ON_THE_FLOOR, bass="1=8=")])


def match():
    """A breakbeat in E minor that keeps the pressure on."""
    riff = Section(
        "Em Em C D Em Em Am B", dict(kick="X.....x...X.....", snare="....X..o.o..X..o", hat="x.xo"), "1=.1=.1=.1=.1=8=",
        "1.31.38.",
        "E5:2 - B4 E5:1 G5:3 F#5:2 E5 B4 | D5:3 E5:7 -:2 B4 D5 | E5 - C5 E5:1 G5:3 A5:2 G5 E5 | F#5:3 D5 A4:6 -:4 |"
        "E5:2 - B4 E5:1 G5:3 F#5:2 E5 G5 | A5:3 B5:7 -:2 B5 G5 | A5:3 E5 C6:2 B5:4 A5 | F#5:3 D#5 F#5:2 B5:6 -:2", SAW_LEAD)
    push = Section(
        "C D Bm Em Am C Bsus B", dict(FOUR_ON_THE_FLOOR, snare="....X..."), ".111", "x.x..x.x",
        "G4:6 C5 E5:4 | F#5:6 E5 D5:4 | D5:6 B4 F#5:4 | G5:10 F#5:2 E5:4 |"
        "E5:6 A5 G5:4 | G5:6 E5 G5:4 | F#5:6 E5 F#5:4 | D#5:8 B4:4 -", OVERDRIVE_GUITAR)
    standoff = Section(riff.chords, dict(kick="X..x....", low_tom="......x.....x.x.", hat="xoxo"), "1=.1=...", "13831383")
    return Song(144, POWER_KIT, SYNTH_BASS, SQUARE_LEAD, SYNTH_STRINGS,
                [riff, push, standoff, replace(riff, lead=SYNTH_BRASS), replace(push, lead=STRINGS)], drum_level=1)


def lose():
    """The stage lights go down: slow piano in C minor, turning towards the next match."""
    after = Section(
        "Cm7 Abmaj7 Ebmaj7 Bb Fm7 Cm7 Dm7b5 Gsus,G", dict(kick="x.........o.....", rim="....x...", hat="o."), "1=========1=3===",
        "1=3=8=3=",
        "-:4 G5 F5:2 Eb5 D5 Eb5 | C5:10 -:2 Eb5 F5 | G5:6 Bb5:2 G5:4 D5 | F5:12 -:4 |"
        "-:4 Ab5 G5:2 F5 Eb5 F5 | G5:6 Eb5:2 C5:8 | F5:6 Ab4:2 C5:4 D5 | C5:8 B4:6 -:2", PIANO)
    again = replace(
        after, chords="Abmaj7 Bb Gm7 Cm7 Fm7 Abmaj7 Gsus G", drums=dict(kick="x......o..x.....", rim="....x...", ride="o."),
        melody="C4:6 Eb4:2 G4:8 | F4:6 D4:2 Bb3:8 | Bb3:4 D4 F4 Bb4 | G4:12 -:4 |"
               "Ab4:6 G4:2 F4:4 C4 | Eb4:6 F4:2 G4:8 | D4:8 C4 | D4:12 -:4", lead=CELLO)
    return Song(80, ROOM_KIT, FRETLESS_BASS, TINE_PIANO, WARM_PAD, [after, again], drum_level=-7, echo=-18)


def victory():
    """Confetti: brass over a disco beat in D major."""
    cheer = Section(
        "D G Bm A D G Em7,A D", dict(FOUR_ON_THE_FLOOR, tambourine="o.x."), "1=8=1=88", "..x=..x..x=.x.x.",
        "A4:2 D5 F#5 A5:4 F#5:2 A5:4 | B5:3 A5 G5:2 D5:6 -:2 | B4 D5 F#5 B5:4 A5:2 F#5:4 | E5:3 F#5 E5:2 C#5:6 -:2 |"
        "A4 D5 F#5 A5:4 F#5:2 A5:4 | B5:3 C#6 D6:2 B5:8 | G5:3 A5 B5:2 A5:3 G5 E5:2 | D5:10 -:6", BRASS)
    lap = replace(
        cheer, chords="Gmaj7 A F#m7 Bm Gmaj7 A Bb C", comping="x=.x=.x=", lead=SAW_LEAD,
        melody="F#5:6 G5:2 B5:4 D6 | C#6:6 A5:2 E5:8 | E5:6 F#5:2 A5:4 C#6 | B5:6 F#5:2 D5:8 |"
               "D5:2 G5 B5 D6:6 B5:4 | E6:6 C#6:2 A5:8 | F5:3 Bb5 D6:10 | G5:3 C6 E6:8 -:2")
    return Song(126, STANDARD_KIT, FINGER_BASS, PIANO, STRINGS, [cheer, lap, replace(cheer, lead=TRUMPET)])


def first_day():
    """Light and welcoming in F major, with room to read over it: it also plays under the tutorial."""
    hello = Section(
        "Fmaj7 Am7 Bbmaj7 C Dm7 Am7 Gm7 Csus,C", dict(kick="X......x..x.....", rim="....x...", shaker="xoxo"), "1=====.1..3=8=3=",
        "x=====x===..x=..",
        "A4:2 C5 E5:4 -:2 F5 E5 C5 | E5:6 G5:2 E5:8 | D5:2 F5 A5:4 -:2 Bb5 A5 F5 | G5:10 -:2 E5 G5 |"
        "A5:4 F5:2 D5:4 F5:2 A5 C6 | G5:6 E5:2 C5:8 | Bb4:2 D5 F5:4 -:2 A5 G5 D5 | F5:6 G5:2 E5:6 -:2", VIBRAPHONE)
    tour = replace(
        hello, chords="Bbmaj7 Am7 Gm7 Fmaj7 Bbmaj7 Am7,Dm7 Gm7 C7",
        drums=dict(kick="X......x..x.....", snare="....x...", hat="x.xo"),
        melody="D5:6 F5:2 A5:6 G5:2 | G5:4 E5:2 C5:8 -:2 | Bb4:6 D5:2 F5:6 G5:2 | E5:4 C5:2 A4:8 -:2 |"
               "D5:6 F5:2 Bb5:6 A5:2 | C6:6 G5:2 A5:6 F5:2 | D5:4 F5 A5 G5 | G5:10 -:6", lead=FLUTE)
    rest = Section(tour.chords, PULSE, "1=======", "1=2=3=4=8=4=3=2=")
    return Song(98, ROOM_KIT, FINGER_BASS, TINE_PIANO, WARM_PAD,
                [hello, tour, rest, replace(hello, drums=tour.drums, lead=JAZZ_GUITAR)],
                swing=0.16, drum_level=-4)


def night_bus():
    """The ride home from the arena: rolling synthesizers in F sharp minor."""
    road = Section(
        "F#m Dmaj7 A E F#m Dmaj7 Bm7 C#m7", dict(kick="X.......X.x.....", snare="....X...", hat="x.o."), "1=1=", "1323",
        "C#5:6 F#5:2 G#5 A5:6 | F#5:10 -:2 E5 F#5 | E5:6 C#5:2 B4 C#5:6 | B4:10 -:6 |"
        "C#5:6 F#5:2 G#5 A5:4 B5:2 | C#6:6 A5 F#5:4 | D5:6 F#5:2 A5:4 F#5 | G#5:6 E5:8 -:2", SQUARE_LEAD)
    lights = replace(
        road, chords="Dmaj7 E C#m7 F#m Bm7 E Dmaj7 C#sus,C#", drums=FOUR_ON_THE_FLOOR, bass="1=11", comping="83138313",
        lead=GLASS_PIANO,
        melody="A5:3 F#5 A5:2 C#6:4 A5 | B5:3 G#5 E5:2 B5:8 | G#5:3 E5 G#5:2 B5:4 G#5 | A5:3 G#5 F#5:2 C#5:8 |"
               "D5:3 F#5 A5:2 D6:4 C#6 | B5:3 G#5 B5:2 E6:8 | C#6:6 A5 F#5:4 | G#5:8 F5:6 -:2")
    tunnel = Section(road.chords, PULSE, "1=======", "13831383")
    return Song(104, ELECTRONIC_KIT, SYNTH_BASS, POLY_SYNTH, HALO_PAD, [road, lights, tunnel, replace(road, lead=SYNTH_BRASS)],
                echo=-10)


def transfer_window():
    """Deals are being made: a funk groove in G minor."""
    offer = Section(
        "Gm7 C7 Gm7 C7 Ebmaj7 Dm7 Cm7 D7", dict(kick="X..x...x..X.....", snare="....X..o.o..X...", hat="xoxo"),
        "1=.8..1..1=3.48.",
        "..x..x..x.x..x.x",
        "-:2 D5:1 F5 G5:2 - Bb5:3 G5 F5:2 | G5:3 E5 C5:4 -:6 | -:2 D5:1 F5 G5:2 - Bb5:3 C6 D6:2 | C6:3 Bb5 G5:4 -:6 |"
        "Bb5:3 G5 D5:2 Eb5 G5:6 | A5:3 F5 C5:2 D5 F5:6 | G5:2 Eb5 C5 Bb4:3 C5 Eb5:4 | D5:3 F#5 A5:4 -:6", JAZZ_GUITAR)
    deal = replace(
        offer, chords="Cm7 F7 Bbmaj7 Ebmaj7 Am7b5 D7 Gm7 D7", drums=FOUR_ON_THE_FLOOR, bass="1=.18=.1", lead=ALTO_SAX,
        melody="G4:2 Bb4 C5 Eb5:6 D5:2 C5 | A4:6 C5:8 -:2 | F4 A4 Bb4 D5:6 F5:2 D5 | Bb4:6 G4:8 -:2 |"
               "A4 C5 Eb5 G5:6 Eb5:4 | F#5:3 D5 C5:2 A4:6 C5:2 | Bb4:3 D5 G4:8 -:2 | A4:3 C5 D5:4 -:6")
    haggle = Section(offer.chords, dict(kick="X..x...x..X.....", rim="....x...", shaker="xoxo"), offer.bass, offer.comping)
    return Song(108, STANDARD_KIT, SLAP_BASS, CLEAN_GUITAR, TINE_PIANO, [offer, deal, haggle, replace(offer, lead=SYNTH_BRASS)],
                swing=0.12, echo=-18)


def replay_room():
    """Studying the tapes after midnight: deep house in A minor."""
    study = Section(
        "Am7 Am7 Fmaj7 Fmaj7 Dm7 Em7 Fmaj7 G", dict(kick="X...", rim="...o..x.....x...", open_hat="..o.", shaker="oo"),
        "..1=..1=..1=.3=8",
        "x=.x=.....x=....",
        "E5:3 A5 E5:2 G5:3 E5 D5:2 | C5:3 D5 E5:6 -:4 | E5:3 A5 E5:2 C6:3 A5 G5:2 | E5:3 G5 A5:6 -:4 |"
        "F5:3 A5 F5:2 D5:3 C5 D5:2 | E5:3 G5 B5:6 G5:4 | A5:3 E5 C5:2 E5:3 F5 E5:2 | D5:3 B4 G4:6 -:4", MARIMBA)
    insight = replace(
        study, chords="Fmaj7 G Em7 Am7 Dm7 G Cmaj7 E7", drums=FOUR_ON_THE_FLOOR, lead=PIANO,
        melody="-:2 A5:4 C6:2 E6:8 | D6:6 B5 G5:4 | -:2 G5:4 B5:2 D6:8 | C6:6 B5:2 A5:8 |"
               "-:2 F5:4 A5:2 C6:6 D6:2 | B5:6 G5 D5:4 | E5:6 G5:2 B5:8 | G#5:6 B5 E5:4")
    pause = Section(study.chords, dict(shaker="o.xo", rim="...o..x.....x..."), "1===============", "1..3..4.8..4..3.")
    return Song(120, ANALOG_KIT, ROUND_BASS, TINE_PIANO, WARM_PAD,
                [study, insight, pause, replace(study, drums=FOUR_ON_THE_FLOOR, lead=VIBRAPHONE)],
                swing=0.1, echo=-9)


SONGS = {
    "Title": title(), "Match": match(), "Lose": lose(), "Victory": victory(),
    "FirstDay": first_day(), "NightBus": night_bus(), "TransferWindow": transfer_window(), "ReplayRoom": replay_room(),
}
