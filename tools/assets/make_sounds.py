#!/usr/bin/env python3
"""Synthesises every sound of the game into assets/audio. The same script always writes the same files."""

import math
import random
import struct
import wave
from pathlib import Path

RATE = 44100
OUTPUT = Path(__file__).resolve().parents[2] / "assets" / "audio"
FADE_IN_SECONDS = 0.001
FADE_OUT_SECONDS = 0.02
SILENCE_AT_END = math.log(300)
RUMBLE_HERTZ = 25

# Timbres, as (frequency ratio, level) for each partial.
PURE = ((1, 1),)
WOOD = ((1, 1), (2.76, 0.3), (5.4, 0.08))
MALLET = ((1, 1), (2, 0.25), (4, 0.12))
BELL = ((1, 1), (2, 0.35), (3.01, 0.15), (4.2, 0.06))
METAL = ((1, 1), (1.59, 0.6), (2.43, 0.35), (3.7, 0.15))
HORN = ((1, 1), (2, 0.5), (3, 0.3), (4, 0.14), (5, 0.06))


def note(name):
    """The frequency of a note such as 'C5' or 'F#4'."""
    semitone = "C C# D D# E F F# G G# A A# B".split().index(name[:-1])
    return 440 * 2 ** ((semitone - 9) / 12 + int(name[-1]) - 4)


def struck(progress):
    return min(1, progress * 100) * math.exp(-SILENCE_AT_END * progress) * (1 - progress**8)


def held(progress):
    return min(1, progress * 25) * (1 - progress) ** 1.2


def swell(progress):
    return math.sin(math.pi * progress**0.7) ** 2


def sweep(seconds, start, end):
    """Yields (progress, frequency) for each sample of a glide that is even in pitch."""
    count = int(seconds * RATE)
    for index in range(count):
        yield index / count, start * ((end or start) / start) ** (index / count)


def tone(seconds, start, end=None, timbre=PURE, envelope=struck, vibrato=0, vibrato_hertz=6):
    """A pitched sound whose higher partials die sooner, as those of real things do."""
    samples, phase = [], 0
    for progress, hertz in sweep(seconds, start, end):
        phase += math.tau * hertz / RATE * (1 + vibrato * math.sin(math.tau * vibrato_hertz * progress * seconds))
        partials = sum(level * math.sin(ratio * phase) * math.exp((1 - ratio) * progress) for ratio, level in timbre)
        samples.append(partials * envelope(progress))
    return samples


def noise(seconds, start, end=None, width=1.0, envelope=struck):
    """Noise through a state-variable band-pass whose centre glides; a small width makes it whistle."""
    chance = random.Random(start)
    samples, band_state, low_state = [], 0, 0
    for progress, hertz in sweep(seconds, start, end):
        gain = math.tan(math.pi * hertz / RATE)
        band = (band_state + gain * (chance.uniform(-1, 1) - low_state)) / (1 + gain * (gain + width))
        band_state = 2 * band - band_state
        low_state += 2 * gain * band
        samples.append(band * envelope(progress))
    return scaled_to(samples, 1)


def scaled_to(samples, peak):
    gain = peak / max(map(abs, samples))
    return [sample * gain for sample in samples]


def mix(*layers):
    """Adds layers, each given as (start in seconds, level, samples)."""
    mixed = [0.0] * max(int(start * RATE) + len(samples) for start, _, samples in layers)
    for start, level, samples in layers:
        for index, sample in enumerate(samples, int(start * RATE)):
            mixed[index] += level * sample
    return mixed


def melody(notes, step, seconds, timbre, envelope=struck):
    """Plays the notes a step apart; a step of 0 makes a chord."""
    voices = [tone(seconds, note(name), timbre=timbre, envelope=envelope) for name in notes.split()]
    return mix(*((index * step, 1, voice) for index, voice in enumerate(voices)))


def echo(samples):
    return mix((0, 1, samples), (0.085, 0.2, samples), (0.19, 0.08, samples))


def pop(hertz):
    return mix(
        (0, 0.8, noise(0.045, hertz * 4, hertz * 2)),
        (0, 1, tone(0.12, hertz, hertz * 2.6)),
        (0, 0.6, tone(0.07, hertz / 2, hertz / 5)),
    )


def knock(hertz):
    return mix((0, 1, tone(0.12, hertz, hertz * 0.8, WOOD)), (0, 0.3, noise(0.025, hertz * 5)))


def win():
    return echo(mix(
        (0, 0.8, melody("G4 C5 E5 G5", 0.09, 0.3, MALLET)),
        (0.38, 0.3, melody("C4 G4 E5 C6", 0, 0.8, HORN, held)),
        (0.42, 0.25, melody("C6 E6 G6 C7 E7", 0.06, 0.5, BELL)),
    ))


def fail():
    return mix(
        (0, 1, melody("G4 E4", 0.17, 0.22, HORN, held)),
        (0.34, 1, tone(0.55, note("C4"), note("A3"), HORN, held, vibrato=0.015)),
    )


def chest():
    return mix(
        (0, 1, knock(190)),
        (0.04, 0.25, tone(0.2, 170, 330, HORN, swell, vibrato=0.12, vibrato_hertz=45)),
        (0.2, 0.5, echo(melody("G5 B5 D6 G6", 0.05, 0.45, BELL))),
    )


def unlock():
    return mix(
        (0, 0.7, knock(700)),
        (0.07, 0.5, echo(melody("D5 F#5 A5 D6 F#6", 0.055, 0.4, MALLET))),
        (0.36, 0.35, echo(melody("D6 A6", 0, 0.7, BELL))),
    )


def explosion():
    return mix((0, 1, tone(0.55, 130, 36, MALLET)), (0, 1, noise(0.8, 650, 70, 1.4)), (0, 0.45, noise(0.14, 2400, 600)))


def crumble():
    chips = ((0.03, 620), (0.07, 430), (0.12, 760), (0.18, 520), (0.25, 680))
    return mix(
        (0, 1, knock(170)),
        (0, 0.8, noise(0.35, 1900, 500)),
        *((start, 0.5 - start * 1.5, knock(hertz)) for start, hertz in chips),
    )


def snip():
    return mix(
        (0, 0.6, noise(0.05, 3200, 5200, 0.5, swell)),
        (0.05, 1, noise(0.04, 4200)),
        (0.05, 0.35, tone(0.1, 2100, None, METAL)),
    )


def sounds():
    """Each sound's peak in decibels, and its samples. What plays often is quieter."""
    return {
        "pop-1": (-9, pop(420)),
        "pop-2": (-9, pop(500)),
        "pop-3": (-9, pop(590)),
        "wall-hit": (-12, mix((0, 1, knock(280)), (0, 0.16, tone(0.13, 1500, None, METAL)))),
        "throw": (-9, mix((0, 1, tone(0.2, 170, 420, HORN)), (0.01, 0.7, noise(0.26, 700, 2800, 0.5, swell)))),
        "stretch": (-18, tone(0.32, 150, 310, HORN, swell, vibrato=0.07, vibrato_hertz=38)),
        "click": (-13, tone(0.07, 620, 1000, MALLET)),
        "coin": (-14, mix((0, 0.7, tone(0.1, note("G6"), None, BELL)), (0.045, 1, tone(0.26, note("C7"), None, BELL)))),
        "star": (-10, echo(melody("C6 G6 C7", 0.035, 0.45, BELL))),
        "win": (-7, win()),
        "fail": (-11, fail()),
        "key": (-10, echo(melody("A5 E6 C#6 A6", 0.06, 0.38, BELL))),
        "chest": (-8, chest()),
        "unlock": (-8, unlock()),
        "tick": (-17, tone(0.04, 1250, None, WOOD)),
        "explosion": (-6.5, explosion()),
        "break": (-8, crumble()),
        "spring": (-10, tone(0.42, 170, 520, MALLET, held, vibrato=0.16, vibrato_hertz=21)),
        "plate": (-10, mix((0, 0.7, knock(520)), (0.06, 1, knock(220)))),
        "snip": (-12, snip()),
        "gate": (-11, echo(mix((0, 1, tone(0.24, 400, 1200, MALLET, held)), (0.03, 0.5, tone(0.24, 600, 1800, PURE, held))))),
        "whoosh": (-15, noise(0.34, 400, 1900, 0.5, swell)),
        "reward": (-8, echo(mix((0, 1, melody("E5 G5 C6 E6", 0.07, 0.35, MALLET)), (0.3, 0.5, melody("C6 G6", 0, 0.6, BELL))))),
    }


def mastered(samples, decibels):
    """Takes out rumble and offset, fades both ends to zero so that they do not click, and sets the peak."""
    clean, rumble = [], 0
    for index, sample in enumerate(samples):
        rumble += (sample - rumble) * math.tau * RUMBLE_HERTZ / RATE
        fade = min(1, index / (FADE_IN_SECONDS * RATE), (len(samples) - 1 - index) / (FADE_OUT_SECONDS * RATE))
        clean.append((sample - rumble) * fade)
    return scaled_to(clean, 10 ** (decibels / 20))


def write(path, samples):
    with wave.open(str(path), "wb") as file:
        file.setnchannels(1)
        file.setsampwidth(2)
        file.setframerate(RATE)
        file.writeframes(b"".join(struct.pack("<h", round(sample * 32767)) for sample in samples))


def main():
    OUTPUT.mkdir(parents=True, exist_ok=True)
    for name, (decibels, samples) in sounds().items():
        write(OUTPUT / f"{name}.wav", mastered(samples, decibels))


if __name__ == "__main__":
    main()
