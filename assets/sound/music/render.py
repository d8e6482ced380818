#!/usr/bin/env python3
"""Renders every score here to Ogg. Needs Debian's fluidsynth, fluid-soundfont-gm and sox.

A score has these lines:
  tempo 150                       beats a minute; a bar is 16 steps
  once                            it does not loop
  peak -4                         its loudest sample in dB, if not -1
  voice NAME PROGRAM VOLUME PAN   a General MIDI instrument, or "drums"
  part NAME CHORD...              a section, with a chord for each bar
    VOICE STEP...                 repeats until the section is full
  play PART...                    the order of the sections

A step is a note (c5, f#4, bb3), a tone of the bar's chord (1, 3, 5 or 8 above the octave given by o2, o3, ...), the whole
chord (x) or a rest (.), with a length in steps after a colon that holds until the next one is given. A drum line is a
drum's name and a character a step: X is loud, x is soft.
"""
import itertools
import pathlib
import re
import struct
import subprocess
import tempfile

BANK = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100
TICKS = 24
PITCHES = dict(c=0, d=2, e=4, f=5, g=7, a=9, b=11)
DRUMS = dict(kick=36, snare=38, clap=39, hat=42, open=46, low=45, high=50, crash=49, shaker=70)


def pitch(name):
    return PITCHES[name[0].lower()] + {"#": 1, "b": -1}.get(name[1:2], 0)


def line_notes(steps, chords):
    """Yields (step, length, key, velocity) for one voice through one section."""
    at, length, octave = 0, 2, 3
    for step in itertools.cycle(step for step in steps if step != "|"):
        if at >= 16 * len(chords):
            return
        if re.fullmatch(r"o\d", step):
            octave = int(step[1])
            continue
        name, _, given = step.partition(":")
        length = int(given or length)
        chord = chords[at // 16]
        root = 12 * (octave + 1) + pitch(chord)
        tones = {"1": root, "3": root + (3 if chord.endswith("m") else 4), "5": root + 7, "8": root + 12}
        if name == "x":
            keys = [12 * (octave + 1) + tones[tone] % 12 for tone in "135"]
        elif name in tones:
            keys = [tones[name]]
        else:
            keys = [] if name == "." else [12 * (int(name[-1]) + 1) + pitch(name[:-1])]
        for key in keys:
            yield at, length, key, 108 if at % 4 == 0 else 94
        at += length


def drum_notes(drum, pattern, bars):
    for at, mark in zip(range(16 * bars), itertools.cycle(pattern)):
        if mark != ".":
            yield at, 1, DRUMS[drum], 118 if mark == "X" else 74


def read(path):
    """Returns the tempo, whether it loops, its peak, the set-up messages, the notes by channel and the length in steps."""
    tempo, loops, peak, channels, setup, parts, notes, start = 120, True, "-1", {}, [], {}, [], 0
    for word, *rest in filter(None, map(str.split, path.read_text().splitlines())):
        if word == "tempo":
            tempo = int(rest[0])
        elif word == "once":
            loops = False
        elif word == "peak":
            peak = rest[0]
        elif word == "voice":
            channel = channels[rest[0]] = 9 if rest[1] == "drums" else len(channels)
            program = 0 if channel == 9 else int(rest[1])
            setup += [bytes([0xC0 | channel, program])]
            setup += [bytes([0xB0 | channel, control, int(value)]) for control, value in ((7, rest[2]), (10, rest[3]), (91, 30))]
        elif word == "part":
            chords = rest[1:]
            _, section = parts[rest[0]] = (len(chords), [])
        elif word == "play":
            for bars, played in map(parts.get, rest):
                notes += [(channel, start + at, *note) for channel, at, *note in played]
                start += 16 * bars
        elif word in DRUMS:
            section += [(9, *note) for note in drum_notes(word, "".join(rest), len(chords))]
        else:
            section += [(channels[word], *note) for note in line_notes(rest, chords)]
    return tempo, loops, peak, setup, notes, start


def midi(tempo, setup, notes, end):
    events = [(0, b"\xff\x51\x03" + (60_000_000 // tempo).to_bytes(3, "big"))] + [(0, message) for message in setup]
    for channel, at, length, key, velocity in notes:
        events += [(at * TICKS, bytes([0x90 | channel, key, velocity])), ((at + length) * TICKS - 4, bytes([0x80 | channel, key, 0]))]
    events.append((end * TICKS, b"\xff\x2f\x00"))
    track, now = b"", 0
    for time, message in sorted(events, key=lambda event: event[0]):
        wait, now = time - now, time
        track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F]) + message
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 4 * TICKS) + b"MTrk" + struct.pack(">I", len(track)) + track


def render(path, work):
    tempo, loops, peak, setup, notes, steps = read(path)
    samples = round(steps * 15 / tempo * RATE)
    # A loop is played twice and the second round kept, so that it starts with the ring of its own ending.
    if loops:
        notes += [(channel, at + steps, *rest) for channel, at, *rest in notes]
    (work / "score.mid").write_bytes(midi(tempo, setup, notes, 2 * steps + 16))
    subprocess.run(["fluidsynth", "-niq", "-g", "0.4", "-r", str(RATE), "-F", work / "score.wav", BANK, work / "score.mid"], check=True)
    cut = ["trim", f"{samples}s", f"{samples}s"] if loops else ["trim", "0", f"{samples + RATE}s", "fade", "0", "-0", "1"]
    effects = ["highpass", "25", *cut, "gain", "-n", peak]
    subprocess.run(["sox", work / "score.wav", "-C", "3", path.with_suffix(".ogg"), *effects], check=True)


if __name__ == "__main__":
    with tempfile.TemporaryDirectory() as folder:
        for score in sorted(pathlib.Path(__file__).parent.glob("*.score")):
            render(score, pathlib.Path(folder))
