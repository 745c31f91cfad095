"""Shared pieces of the table generator: level curves, the ExpAbility registry and CSV output."""

import os

LANGUAGES = ["English", "Korean", "Spanish", "Chinese", "Japanese",
             "French", "Italian", "German", "Portuguese", "Turkish"]

SKILL_LEVELS = 31          # ExpAbility columns "0" .. "30"
PLAYER_MAX_SKILL_LEVEL = 30
NO_ATTACK = -10000


class Curve:
    """A skill number that grows from its level-1 value to its level-30 value.

    step rounds every level's value (1 for whole numbers, 0.5 for half seconds)."""

    def __init__(self, first, last, step=1):
        self.first, self.last, self.step = first, last, step

    def values(self):
        out = []
        for level in range(SKILL_LEVELS):
            lv = max(level, 1)
            raw = self.first + (self.last - self.first) * (lv - 1) / (PLAYER_MAX_SKILL_LEVEL - 1)
            out.append(round_step(raw, self.step))
        return out


class Flat:
    """A skill number that is the same at every level (monster skills, hit counts, unit ids)."""

    def __init__(self, value):
        self.value = value

    def values(self):
        return [self.value] * SKILL_LEVELS


def round_step(value, step):
    units = round(value / step)
    result = units * step
    return int(result) if float(result).is_integer() else round(result, 2)


class ExpAbilityRegistry:
    """Hands out ExpAbility keys; two cells asking for the same value list share one row."""

    def __init__(self, first_key=10001):
        self.next_key = first_key
        self.rows = {}       # key -> list of values
        self.by_values = {}  # tuple(values) -> key

    def add_row(self, key, values):
        assert key not in self.rows, key
        self.rows[key] = list(values)

    def key_for(self, values):
        values = tuple(values)
        if values not in self.by_values:
            key = self.next_key
            while key in self.rows:
                key += 1
            self.next_key = key + 1
            self.rows[key] = list(values)
            self.by_values[values] = key
        return self.by_values[values]


def fmt(value):
    if isinstance(value, float):
        if value.is_integer():
            return str(int(value))
        return repr(round(value, 4))
    return str(value)


def cell_text(value):
    text = fmt(value)
    if '"' in text or '\\' in text:
        raise ValueError(f"cell {text!r} holds a quote or a backslash")
    if '\n' in text or '\r' in text:
        raise ValueError(f"cell {text!r} holds a line break; write /n")
    return '"' + text + '"' if ',' in text else text


def write_csv(folder, name, header, rows):
    path = os.path.join(folder, name + ".csv")
    lines = [",".join(cell_text(h) for h in header)]
    for row in rows:
        if len(row) != len(header):
            raise ValueError(f"{name}: a row has {len(row)} cells, the header {len(header)}")
        lines.append(",".join(cell_text(c) for c in row))
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(lines) + "\n")
    return path


def fx(name, x=0, y=0, z=0, attach=False):
    """An effect cell: flag, pool name and offset."""
    return f"{1 if attach else 0},{name},{fmt(x)},{fmt(y)},{fmt(z)}"
