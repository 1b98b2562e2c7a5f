#!/usr/bin/env python3
"""Breaks the C# lines that are longer than the limit, and no other line but where the formatter lays out what it broke.

A statement is broken after a short left side's `=`, or after a member's `=>`, where its right side then fits on one
line, or else after an argument's comma, before a `when`, a binary operator or a call in a chain, or before the `?` and
the `:` of a conditional, which then each start a line: the shallowest break that lets the line fit is taken, the
rightmost of those, and what follows is indented one step further than the line. A string literal that
is still too long is split at a space into two joined by `+`. A one-line doc comment becomes a block, and a doc
comment's text is wrapped at the comment width. Then `dotnet format whitespace` lays out the files that changed.
Lines that it cannot break are listed, for mending by hand.

    tools/wrap-long-lines.py [--check] [FILE...]    (by default every .cs file of src, tests and tools)
"""
import os
import re
import subprocess
import sys
import textwrap

LIMIT = 130
COMMENT_WIDTH = 120
STEP = 4
# The longest left side after which a statement is broken at its '=' or '=>'.
ASSIGN_HEAD = 80
# The shortest rest of a line that is worth a line of its own, where a break further left does as well.
SCRAP = 16

# Binary operators by how loosely they bind: a looser one is broken first.
OPERATORS = [["??"], ["||"], ["&&"], ["|"], ["^"], ["&"], ["==", "!="], ["<", ">", "<=", ">="], ["+", "-"],
             ["*", "/", "%"]]
RANK = {op: i for i, group in enumerate(OPERATORS) for op in group}


class Unreadable(Exception):
    pass


def tokens(line):
    """The line's tokens as (start, end, kind), with strings, characters and a trailing comment as one token each."""
    out = []
    i = 0
    n = len(line)
    while i < n:
        c = line[i]
        if c in " \t":
            i += 1
            continue
        if line.startswith("//", i):
            out.append((i, n, "comment"))
            break
        if line.startswith("/*", i):
            end = line.find("*/", i + 2)
            if end < 0:
                raise Unreadable("block comment")
            out.append((i, end + 2, "comment"))
            i = end + 2
            continue
        m = re.match(r'\$*@?\$*"', line[i:])
        if m and ('"' == line[i] or line[i] in "$@"):
            if line.startswith('"""', i + m.end() - 1):
                close = line.find('"""', i + m.end() + 2)
                if close < 0:
                    raise Unreadable("raw string")
                end = close + 3
                while end < n and line[end] == '"':
                    end += 1
                out.append((i, end, "raw"))
                i = end
                continue
            end = string_end(line, i, m.group(0))
            out.append((i, end, "string"))
            i = end
            continue
        if c == "'":
            m = re.match(r"'(?:\\.|[^\\'])+'", line[i:])
            if not m:
                raise Unreadable("character")
            out.append((i, i + m.end(), "char"))
            i += m.end()
            continue
        m = re.match(r"[A-Za-z_@][\w]*|\d[\w.]*(?:[eE][+-]?\d+)?[fFdDmMuUlL]*", line[i:])
        if m:
            out.append((i, i + m.end(), "word"))
            i += m.end()
            continue
        for op in ("??=", "<<=", ">>=", "=>", "==", "!=", "<=", ">=", "&&", "||", "??", "?.", "?[", "++", "--", "+=",
                   "-=", "*=", "/=", "%=", "&=", "|=", "^=", "::", "->", ".."):
            if line.startswith(op, i):
                out.append((i, i + len(op), "op"))
                i += len(op)
                break
        else:
            out.append((i, i + 1, "op"))
            i += 1
    return out


def string_end(line, start, prefix):
    """Where the string literal that starts at start ends."""
    interpolated = "$" in prefix
    verbatim = "@" in prefix
    braces = prefix.count("$")
    i = start + len(prefix)
    n = len(line)
    while i < n:
        c = line[i]
        if verbatim and c == '"':
            if line.startswith('""', i):
                i += 2
                continue
            return i + 1
        if not verbatim and c == "\\":
            i += 2
            continue
        if c == '"':
            return i + 1
        if interpolated and c == "{":
            if braces == 1 and line.startswith("{{", i):
                i += 2
                continue
            i = hole_end(line, i + 1)
            continue
        i += 1
    raise Unreadable("string")


def hole_end(line, i):
    depth = 1
    n = len(line)
    while i < n:
        c = line[i]
        m = re.match(r'\$*@?\$*"', line[i:])
        if m and (c == '"' or c in "$@"):
            i = string_end(line, i, m.group(0))
            continue
        if c == "'":
            m = re.match(r"'(?:\\.|[^\\'])+'", line[i:])
            i += m.end() if m else 1
            continue
        if c == "{":
            depth += 1
        elif c == "}":
            depth -= 1
            if depth == 0:
                return i + 1
        i += 1
    raise Unreadable("interpolation")


def candidates(line, toks):
    """The places where the line may be broken: (index, depth, looseness, the text starts anew at index).

    A conditional's '?' and ':' are "before" breaks of looseness -1, and are listed in `conditional` by their index with
    a number that they share, so that a break at one of them is made at both.
    """
    out = []
    conditional = {}
    count = 0
    depth = 0
    ternary = {}  # depth -> an open '?'
    angles = 0  # open type argument lists, whose commas are no place for a break
    prev = None
    for k, (s, e, kind) in enumerate(toks):
        text = line[s:e]
        nxt = toks[k + 1] if k + 1 < len(toks) else None
        if kind == "op" and text in "([{":
            depth += 1
        elif kind == "op" and text in ")]}":
            depth -= 1
            ternary.pop(depth + 1, None)
        if kind == "op" and text == "<" and prev is not None and prev[2] == "word" and prev[1] == s:
            angles += 1
        elif kind == "op" and text == ">" and angles:
            angles -= 1
        if nxt is None or kind == "comment":
            prev = (s, e, kind)
            continue
        spaced = s > 0 and line[s - 1] == " " and e < len(line) and line[e] == " "
        if kind == "op" and text == "," and not angles:
            out.append((nxt[0], depth, -2, "after"))
        elif kind == "op" and text == "=>" and spaced:
            out.append((nxt[0], depth, -3, "arrow"))
        elif kind == "op" and text in ("=", "+=", "-=", "??=") and spaced:
            out.append((nxt[0], depth, -3, "assign"))
        elif kind == "op" and text == "?" and spaced:
            count += 1
            ternary[depth] = count
            conditional[s] = count
            out.append((s, depth, -1, "before"))
        elif kind == "op" and text == ":" and spaced and ternary.get(depth):
            conditional[s] = ternary.pop(depth)
            out.append((s, depth, -1, "before"))
        elif kind == "word" and text == "when" and prev is not None:
            out.append((s, depth, -2, "before"))
        elif kind == "op" and text in RANK and spaced and prev is not None:
            out.append((s, depth, RANK[text], "before"))
        elif kind == "op" and text in (".", "?.") and prev is not None and line[prev[0]:prev[1]] in (")", "]") \
                and nxt[2] == "word":
            out.append((s, depth, len(OPERATORS), "before"))
        prev = (s, e, kind)
    return out, conditional


def split_string(line, indent, context=""):
    """Splits the first string literal that crosses the limit at a space, into two joined by '+'; None if it cannot."""
    try:
        toks = tokens(line)
    except Unreadable:
        return None
    for k, (s, e, kind) in enumerate(toks):
        if kind != "string" or e <= LIMIT:
            continue
        text = line[s:e]
        m = re.match(r'\$*@?\$*"', text)
        prefix = m.group(0)
        # A FormattableString is not a string: two joined would be one.
        if "@" in prefix or "FormattableString" in context + line[:s]:
            return None
        before = line[toks[k - 1][0]:toks[k - 1][1]] if k else ""
        after = line[toks[k + 1][0]:toks[k + 1][1]] if k + 1 < len(toks) else ""
        if before not in ("", "(", ",", "=", "=>", "?", ":", "??", "return", "[", "{", "+", "==", "!=", "&&", "||") or \
                after not in (")", ",", ";", "}", "]", "+", ":", "?", "??", ""):
            return None
        # A space outside the holes, as far right as still fits.
        body_start = s + len(prefix)
        spaces = []
        depth = 0
        i = body_start
        while i < e - 1:
            c = line[i]
            if "$" in prefix and c == "{":
                if line.startswith("{{", i):
                    i += 2
                    continue
                i = hole_end(line, i + 1)
                continue
            if c == "\\":
                i += 2
                continue
            if c == " " and depth == 0:
                spaces.append(i)
            i += 1
        fitting = [p for p in spaces if p + 2 <= LIMIT and p > body_start + 8]
        if not fitting:
            return None
        at = fitting[-1] + 1
        left, right = line[:at] + '"', line[at:e]
        right_prefix = prefix if "$" in prefix and "{" in right else '"'
        first = left.rstrip()
        second = " " * indent + "+ " + right_prefix + right + line[e:]
        return [first, second]
    return None


def wrap(line, indent_of_rest, depth_guard=0, context=""):
    """The line broken into lines that fit, or the line itself where no break helps."""
    if len(line) <= LIMIT or depth_guard > 40:
        return [line]
    try:
        toks = tokens(line)
    except Unreadable:
        return [line]
    found, conditional = candidates(line, toks)
    pad = " " * indent_of_rest

    def piece(at, how):
        head = line[:at].rstrip()
        tail = line[at:].lstrip()
        return head, pad + tail

    # An '=' of the statement itself after a short left side, or a member's '=>' after its signature, whose right side
    # then fits whole.
    for at, d, loose, how in found:
        if how in ("assign", "arrow") and d == 0 and depth_guard == 0:
            head, tail = piece(at, how)
            if (len(head.strip()) <= ASSIGN_HEAD if how == "assign" else len(head) <= LIMIT) and len(tail) <= LIMIT:
                return [head, tail]
    fitting = [(d, loose, -at, at, how) for at, d, loose, how in found
               if how not in ("assign", "arrow") and len(line[:at].rstrip()) <= LIMIT
               and line[:at].strip() not in ("", "(")]
    if fitting:
        # The rightmost of the shallowest breaks, unless that leaves only a scrap such as "0);" for the next line.
        best = min(fitting)[:2]
        same = sorted((c for c in fitting if c[:2] == best), key=lambda c: -c[3])
        d, loose, _, at, how = next((c for c in same if len(line[c[3]:].strip()) >= SCRAP), same[0])
        if at in conditional:
            # The condition, then each branch on a line of its own.
            ats = sorted(c[0] for c in found if conditional.get(c[0]) == conditional[at])
            lines = [line[:ats[0]].rstrip()]
            lines += [pad + line[a:b].strip() for a, b in zip(ats, ats[1:] + [len(line)])]
            return [lines[0]] + [x for tail in lines[1:] for x in wrap(tail, indent_of_rest, depth_guard + 1, context)]
        head, tail = piece(at, how)
        if len(tail) < len(line):
            return [head] + wrap(tail, indent_of_rest, depth_guard + 1, context + head)
    parts = split_string(line, indent_of_rest, context)
    if parts:
        return [parts[0]] + wrap(parts[1], indent_of_rest, depth_guard + 1, context)
    return [line]


def wrap_doc(line):
    m = re.match(r"^(\s*)///\s?(.*)$", line)
    indent, text = m.group(1), m.group(2)
    one = re.match(r"^<(summary|remarks|returns)>(.*)</\1>$", text)
    width = max(40, COMMENT_WIDTH - len(indent) - 4)
    if one:
        body = textwrap.wrap(one.group(2), width, break_long_words=False, break_on_hyphens=False)
        return [f"{indent}/// <{one.group(1)}>"] + [f"{indent}/// {t}" for t in body] + [f"{indent}/// </{one.group(1)}>"]
    body = textwrap.wrap(text, width, break_long_words=False, break_on_hyphens=False)
    return [f"{indent}/// {t}" for t in body]


def wrap_comment(line):
    m = re.match(r"^(\s*)//\s?(.*)$", line)
    indent, text = m.group(1), m.group(2)
    width = max(40, COMMENT_WIDTH - len(indent) - 3)
    return [f"{indent}// {t}" for t in textwrap.wrap(text, width, break_long_words=False, break_on_hyphens=False)]


def statement_indent(lines, k):
    """The indent that the continuation of line k takes: one step past the line's own."""
    line = lines[k]
    return len(line) - len(line.lstrip()) + STEP


def mend(path):
    with open(path, encoding="utf-8") as f:
        lines = f.read().split("\n")
    out = []
    left = []
    in_block_comment = False
    for k, line in enumerate(lines):
        if in_block_comment or line.lstrip().startswith("#"):
            in_block_comment = in_block_comment and "*/" not in line
            out.append(line)
            continue
        if "/*" in line and "*/" not in line:
            in_block_comment = True
        if len(line) <= LIMIT:
            out.append(line)
            continue
        stripped = line.lstrip()
        if stripped.startswith("///"):
            new = wrap_doc(line)
        elif stripped.startswith("//"):
            new = wrap_comment(line)
        else:
            new = wrap(line, statement_indent(lines, k), context=lines[k - 1] if k else "")
        if any(len(x) > LIMIT for x in new):
            left.append(f"{path}:{k + 1}")
        out.extend(new)
    text = "\n".join(out)
    return text, left


def wrap_files(files, write):
    """Wraps the files; returns those that changed and the lines left too long."""
    changed = []
    left = []
    for path in files:
        with open(path, encoding="utf-8") as f:
            before = f.read()
        after, stuck = mend(path)
        left += stuck
        if after != before:
            changed.append(path)
            if write:
                with open(path, "w", encoding="utf-8") as f:
                    f.write(after)
    return changed, left


def main(argv):
    check = "--check" in argv
    files = [a for a in argv if a != "--check"]
    if not files:
        files = sorted(os.path.join(folder, name) for top in ("src", "tests", "tools") for folder, dirs, names in os.walk(top)
                       if not {"bin", "obj"} & set(folder.split(os.sep)) for name in names if name.endswith(".cs"))
    changed, left = wrap_files(files, not check)
    # The formatter lays out an initializer that now spans lines one member a line, and may indent a block that
    # followed a broken line further, which can take a line past the limit again.
    touched = list(changed)
    for _ in range(3):
        if check or not touched:
            break
        subprocess.run(["dotnet", "format", "whitespace", "--folder", "--exclude", "artifacts", "--include", *touched],
                       check=True)
        touched, left = wrap_files(changed, True)
    for path in left:
        print(f"{path}: cannot be broken here; break it by hand")
    print(f"{len(changed)} file(s) {'to wrap' if check else 'wrapped'}, {len(left)} line(s) left")
    return 1 if (check and changed) or left else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
