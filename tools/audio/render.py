#!/usr/bin/env python3
"""Renders the score to content/Audio and measures the result: `render.py [name ...]`.

Needs fluidsynth, sox, oggenc and a General MIDI sound font (SOUND_FONT, or that of the fluid-soundfont-gm package).
"""

import os
import re
import subprocess
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import effects
import midi
from songs import SONGS

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "Audio"
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RATE = 44100
TAIL_STEPS = 48
STEM_PEAK_RMS, MUSIC_RMS, EFFECT_PEAK_RMS, CEILING = -26, -20, -16, -3
FLOAT = ["-e", "floating-point", "-b", "32"]


def run(*command):
    return subprocess.run([str(word) for word in command], check=True, capture_output=True)


def measure(path, label, *stages):
    return float(re.search(rf"{label} dB\s+(\S+)", run("sox", path, "-n", *stages).stderr.decode())[1])


def peak(path):
    return measure(path, "Pk lev", "stats")


def mean(path):
    return measure(path, "RMS lev", "stats")


def loudest(path, window):
    """The level of the loudest `window` seconds. Padded, because sox ignores the first five windows."""
    return measure(path, "RMS Pk", "pad", 5 * window, "stats", "-w", window)


def mix(stems, tempo, steps, folder, window):
    """Sets each stem by its loudest moment, which does not depend on how much of the piece it plays in."""
    inputs = []
    for number, stem in enumerate(stems):
        score, sound = folder / f"{number}.mid", folder / f"{number}.wav"
        score.write_bytes(midi.encode(stem, tempo, steps + TAIL_STEPS))
        run("fluidsynth", "-ni", "-g", 0.4, "-r", RATE, "-O", "float", "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.reverb.room-size=0.7", "-o", "synth.reverb.level=0.7", "-F", sound, SOUND_FONT, score)
        inputs += ["-v", 10 ** ((STEM_PEAK_RMS + stem.level - loudest(sound, window)) / 20), sound]
    run("sox", "-m", *inputs, *FLOAT, folder / "mix.wav", "highpass", 32)
    return folder / "mix.wav"


def render_song(name, folder):
    song = SONGS[name]
    length = round(song.steps / midi.STEPS_PER_BEAT * 60 / song.tempo * RATE)
    whole = mix(song.stems(), song.tempo, song.steps, folder, window=0.4)
    body, tail, loop, master = (folder / f"{stage}.wav" for stage in ("body", "tail", "loop", "master"))

    # What rings on after the last bar is laid under the first, so that the end flows into the start.
    run("sox", whole, body, "trim", 0, f"{length}s")
    run("sox", whole, tail, "trim", f"{length}s", "fade", 0, 4, 1)
    run("sox", "-m", "-v", 1, body, "-v", 1, tail, loop)

    # The limiter has a memory, so it runs over three rounds and the middle one is kept.
    run("sox", loop, loop, loop, master, "gain", MUSIC_RMS - mean(loop),
        "compand", "0.001,0.08", "3:-60,-60,-9,-9,0,-6", 0, -20, 0.002, "trim", f"{length}s", f"{length}s")
    return encode(master, OUTPUT / "Music" / f"{name}.ogg", quality=2)


def render_effect(name, folder):
    effect, master = effects.EFFECTS[name], folder / "master.wav"
    whole = mix(effect.stems, effects.TEMPO, 0, folder, window=0.05)
    gain = min(EFFECT_PEAK_RMS + effect.trim - loudest(whole, 0.05), CEILING - peak(whole))
    run("sox", whole, master, "gain", gain, "fade", "h", 0.001, effect.seconds, effect.seconds * 0.4)
    return encode(master, OUTPUT / "Effects" / f"{name}.ogg", quality=4)


def encode(master, path, quality):
    path.parent.mkdir(parents=True, exist_ok=True)
    run("oggenc", "-q", quality, "--serial", 1, "-o", path, master)
    return path


def describe(path):
    """A loop clicks when the step from its last sample to its first stands out from the steps around it."""
    left = array("h", run("sox", path, "-t", "s16", "-", "remix", 1).stdout)
    around = left[-RATE // 100:] + left[:RATE // 100]
    steepest = max(abs(after - before) for before, after in zip(around, around[1:]))
    return (f"{path.parent.name + '/' + path.stem:22}{len(left) / RATE:6.1f} s {path.stat().st_size // 1024:5} KB"
            f"   peak {peak(path):5.1f}   mean {mean(path):5.1f}   loudest {loudest(path, 0.05):5.1f} dB"
            f"   seam {abs(left[0] - left[-1]):4} of {steepest}")


def render(job):
    renderer, name = job
    with tempfile.TemporaryDirectory() as folder:
        return describe(renderer(name, Path(folder)))


if __name__ == "__main__":
    jobs = [(render_song, name) for name in SONGS] + [(render_effect, name) for name in effects.EFFECTS]
    with ProcessPoolExecutor(max_workers=4) as pool:
        for line in pool.map(render, [job for job in jobs if job[1] in sys.argv[1:] or len(sys.argv) == 1]):
            print(line)
