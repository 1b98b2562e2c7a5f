"""Reads the app's code for the clips that it plays, and for the names of clips that do not exist.

A clip is played when the code names its constant (Voice.Crab), writes its name as a whole string ("Crab"), hands a
sound call a name built to fit it ($"Level Complete{n}", "BGM_" + n), or gives the start of its name to a helper that
looks clips up by a joined name (Note("Piano", note)). A whole name must exist when it is handed to one of the facade's
by-name sound calls, as it stands or through the string constant, field, method or variable that the call reads.
"""

import re
from dataclasses import dataclass
from pathlib import Path

CODE = Path(__file__).resolve().parents[3] / "src"
CALLS = ("PlaySound", "playAudioEnglishOnly", "PlayCommonSound", "PlayParentalGateVO", "VictoryAnimationSound",
         "ChangeBgSound", "PlayLocalizedSound", "PlayVOSound", "LoadAsset<AudioClip>")
CLASSES = {"Sfx": "effects", "Voice": "voice", "Music": "music"}

_STRING = re.compile(r'(\$?)"((?:[^"\\\n]|\\.)*)"')
_CONSTANT = re.compile(r"\b(Sfx|Voice|Music)\.([A-Z]\w*)")
_CALL = re.compile(r"\b(?:%s)\s*\(" % "|".join(map(re.escape, CALLS)))
_WORD = re.compile(r"\b[A-Za-z_]\w*")
_COMPARED = re.compile(r"[\w.]+\s*[=!]=\s*[\w.]+")
# A string constant, field, property or method, up to where its value begins.
_DECLARATION = re.compile(r"\bstring\??(?:\[\])?\??\s+([A-Za-z_]\w*)\s*(?:\([^()]*\))?\s*(?:=>|=(?!=))")
_BINDING = re.compile(r"\bis\s*\{\s*\}\s*([A-Za-z_]\w*)")
_LOOK_UP = re.compile(r"\b([A-Za-z_]\w*)\s*\([^()]*\)\s*=>[^;]*\b(?:Sfx|Voice|Music)\.All\b[^;]*\+[^;]*;")


@dataclass(frozen=True)
class Name:
    """A clip name as the code writes it: a whole name, or a pattern for the names that it builds."""
    text: str
    pattern: bool
    where: str

    def fits(self, clip):
        return re.fullmatch(self.text, clip) is not None if self.pattern else self.text == clip


@dataclass
class Usage:
    written: list  # whole strings anywhere in the code
    constants: list  # (folder, constant, where)
    built: list  # patterns of names that the code builds for sound calls and look-ups
    required: list  # whole names handed to sound calls

    def plays(self, clip):
        # Effects are named by their constants; a bare word like "Tick" is more often an object's name.
        written = self.written if clip.kind.folder != "effects" else []
        return (any(name.fits(clip.name) for name in written + self.built + self.required)
                or (clip.kind.folder, pascal(clip.name)) in {(folder, name) for folder, name, _ in self.constants})


def pascal(name):
    """The constant that the build gives a clip of this name."""
    words = "".join(word[:1].upper() + word[1:] for word in re.split("[^A-Za-z0-9]+", name) if word)
    return "N" + words if words[:1].isdigit() else words


def read(root=CODE):
    sources = {path: path.read_text(encoding="utf-8") for path in sorted(root.rglob("*.cs"))
               if not {"obj", "bin"} & set(path.relative_to(root).parts)}
    usage = Usage([], [], [], [])
    declarations, helpers = {}, set()
    for path, text in sources.items():
        for match in _DECLARATION.finditer(text):
            declarations.setdefault(match[1], []).append((path, text, match.end(), None))
        for match in _BINDING.finditer(text):
            declarations.setdefault(match[1], []).append((path, text, text.rfind("\n", 0, match.start()) + 1,
                                                          match.start()))
        helpers.update(match[1] for match in _LOOK_UP.finditer(text))
    helper_call = re.compile(r"\b(?:%s)\s*\(" % "|".join(sorted(helpers))) if helpers else None

    for path, text in sources.items():
        where = _where(root, path, text)
        usage.constants += [(CLASSES[match[1]], match[2], where(match.start())) for match in _CONSTANT.finditer(text)
                            if not re.match(r"\s*[.(]", text[match.end():])]
        usage.written += [name for name in _names(text, 0, len(text), where, nested=True) if not name.pattern]
        for match in _CALL.finditer(text):
            end = _closing(text, match.end() - 1)
            found = _names(text, match.end(), end, where)
            for source, body, start, stop in _sources_of(text[match.end():end], path, declarations):
                found += _names(body, start, stop, _where(root, source, body))
            usage.built += [name for name in found if name.pattern]
            usage.required += [name for name in found if not name.pattern and name.text]
        for match in helper_call.finditer(text) if helper_call else ():
            usage.built += [Name(re.escape(name.text) + ".+", True, name.where)
                            for name in _names(text, match.end(), _closing(text, match.end() - 1), where)
                            if not name.pattern]
    return usage


def _sources_of(expression, path, declarations, seen=None):
    """The declarations whose values an expression reads, and those that theirs read in turn.

    A variable is looked for in its own file; constants, fields and methods anywhere.
    """
    seen = set() if seen is None else seen
    # What a call inside the expression is given is not what the expression gives: GatePrompt(Selected) reads only
    # GatePrompt.
    expression = _without_strings(expression)
    while re.search(r"\([^()]+\)", expression):
        expression = re.sub(r"\([^()]+\)", "()", expression)
    words = set(_WORD.findall(_COMPARED.sub("", _CONSTANT.sub("", expression)))) - seen
    seen |= words
    for word in sorted(words):
        for source, body, start, stop in declarations.get(word, []):
            if source == path or not word[0].islower():
                stop = stop or _statement_end(body, start)
                yield source, body, start, stop
                yield from _sources_of(body[start:stop], source, declarations, seen)


def _where(root, path, text):
    return lambda offset: f"{path.relative_to(root.parent)}:{text.count(chr(10), 0, offset) + 1}"


def _names(text, start, end, where, nested=False):
    """The strings in text[start:end] that could be clip names, with a pattern for those joined to something.

    Strings compared with something, and strings inside a call of their own (unless `nested`), are left out.
    """
    found, depth, position = [], 0, start
    for match in _STRING.finditer(text, start, end):
        depth += sum({"(": 1, ")": -1}.get(char, 0) for char in _without_strings(text[position:match.start()]))
        position = match.end()
        before = text[max(0, match.start() - 4):match.start()].rstrip()
        after = text[match.end():match.end() + 4].lstrip()
        if (depth > 0 and not nested) or before.endswith(("==", "!=", "is")) or after.startswith(("==", "!=", "=>")):
            continue
        interpolated, body = match[1] == "$", match[2]
        if interpolated and "{" in body:
            found.append(Name(".+".join(map(re.escape, re.split(r"\{[^{}]*\}", body))), True, where(match.start())))
        elif before.endswith("+") or after.startswith("+"):
            pattern = (".+" if before.endswith("+") else "") + re.escape(body) + (".+" if after.startswith("+") else "")
            found.append(Name(pattern, True, where(match.start())))
        else:
            found.append(Name(body, False, where(match.start())))
    return found


def _closing(text, opening):
    depth = 0
    for index in range(opening, len(text)):
        depth += {"(": 1, ")": -1}.get(text[index], 0)
        if depth == 0:
            return index
    return len(text)


def _statement_end(text, start):
    """Where the declaration whose value starts at `start` ends: at its semicolon, or where its brackets close."""
    depth = 0
    for index in range(start, len(text)):
        char = text[index]
        if char in "([{":
            depth += 1
        elif char in ")]}":
            depth -= 1
            if depth < 0:
                return index
        elif char == ";" and depth == 0:
            return index
    return len(text)


def _without_strings(text):
    return _STRING.sub('""', text)
