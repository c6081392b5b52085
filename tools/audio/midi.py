"""Writes one instrument's notes as a standard MIDI file."""

import struct
from dataclasses import dataclass, field
from typing import NamedTuple

STEPS_PER_BEAT = 4
TICKS_PER_STEP = 120
DRUM_CHANNEL = 9
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
PAN, REVERB = 10, 91


class Note(NamedTuple):
    """Start and length count sixteenths."""

    start: float
    length: float
    pitch: int
    velocity: int


@dataclass
class Stem:
    """One instrument, rendered alone so that the mix can set it to `level`, in dB against the melody."""

    program: int
    notes: list = field(default_factory=list)
    level: float = 0
    pan: int = 64
    reverb: int = 50
    drums: bool = False


def encode(stem, tempo, total_steps):
    channel = DRUM_CHANNEL if stem.drums else 0
    events = [
        (0, b"\xff\x51\x03" + round(60_000_000 / tempo).to_bytes(3, "big")),
        (0, bytes([PROGRAM | channel, stem.program])),
        (0, bytes([CONTROL | channel, PAN, stem.pan])),
        (0, bytes([CONTROL | channel, REVERB, stem.reverb])),
    ]
    for note in stem.notes:
        events.append((ticks(note.start), bytes([NOTE_ON | channel, note.pitch, note.velocity])))
        # A tick early, so that the release cannot cut off a repeat of the same pitch.
        events.append((ticks(note.start + note.length) - 1, bytes([NOTE_OFF | channel, note.pitch, 0])))
    events.append((ticks(total_steps), b"\xff\x2f\x00"))

    track, now = bytearray(), 0
    for tick, message in sorted(events, key=lambda event: event[0]):
        track += variable_length(tick - now) + message
        now = tick
    header = struct.pack(">4sIHHH", b"MThd", 6, 0, 1, TICKS_PER_STEP * STEPS_PER_BEAT)
    return header + struct.pack(">4sI", b"MTrk", len(track)) + track


def ticks(steps):
    return round(steps * TICKS_PER_STEP)


def variable_length(value):
    groups = [value & 0x7F]
    while value := value >> 7:
        groups.insert(0, value & 0x7F | 0x80)
    return bytes(groups)
