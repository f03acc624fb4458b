using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Engine;

/// <summary>
/// Reads the everyday YAML that content is written in: block maps and lists, flow maps and lists on a line, plain and
/// quoted scalars, tags, anchors and aliases, comments. It yields the events the full parser would, all at once; for
/// anything else (a block scalar, a scalar over several lines, a mistake) it declines, and the full parser reads the file,
/// so what a file means and how a mistake in it is told never depend on which of the two read it. The full parser shares
/// pools between threads, which held back reading a thousand files at once.
/// </summary>
internal sealed class PlainYamlParser : IParser
{
    private readonly string _text;
    private readonly List<ParsingEvent> _events = [];
    private int _at;
    private int _line = 1;
    private int _lineStart;
    private int _next = -1;
    private int _depth;

    private PlainYamlParser(string text) => _text = text;

    public ParsingEvent? Current => _next >= 0 && _next < _events.Count ? _events[_next] : null;

    /// <summary>The parser of the whole text, or none if it is not plain enough to read here.</summary>
    public static IParser? TryRead(string text)
    {
        var parser = new PlainYamlParser(text);
        try
        {
            parser.ReadStream();
            return parser;
        }
        catch (DeclineException)
        {
            return null;
        }
    }

    public bool MoveNext() => ++_next < _events.Count;

    private static DeclineException Decline() => new();

    // Content nests a few levels; far deeper is left to the full parser, before it could use up the stack here.
    private void Enter()
    {
        if (++_depth > 100)
            throw Decline();
    }

    private char Peek(int ahead = 0) => _at + ahead < _text.Length ? _text[_at + ahead] : '\0';

    private bool AtEnd => _at >= _text.Length;

    private int Column => _at - _lineStart;

    private Mark Here => new(_at, _line, Column + 1);

    private static bool IsBreak(char c) => c is '\n' or '\0';

    private static bool IsBlankOrBreak(char c) => c is ' ' or '\n' or '\0';

    private static bool IsFlowIndicator(char c) => c is ',' or '[' or ']' or '{' or '}';

    private void ReadStream()
    {
        if (!HasOnlyPlainCharacters(_text))
            throw Decline();

        _events.Add(new StreamStart(Here, Here));
        SkipToContent();
        _events.Add(new DocumentStart(null, null, isImplicit: true, Here, Here));
        if (AtEnd || Column != 0 || !LineHoldsKey())
            throw Decline();

        ReadBlockMapping(0, AnchorName.Empty, TagName.Empty, Here);
        SkipToContent();
        if (!AtEnd)
            throw Decline();
    }

    // Tabs, other line ends than a bare one, control characters, byte-order marks and halves of characters are each read by
    // rules of the full parser's own.
    private static bool HasOnlyPlainCharacters(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c < ' ' && c != '\n' || c is >= '\u007F' and <= '\u009F' or '\u2028' or '\u2029' or '\uFEFF' or >= '\uFFFE')
                return false;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(c))
                return false;
        }

        return true;
    }

    // Past blank lines and comments, to the first character of the next line with content.
    private void SkipToContent()
    {
        while (!AtEnd)
        {
            var start = _at;
            while (Peek() == ' ')
                _at++;
            if (Peek() == '#')
            {
                while (!IsBreak(Peek()))
                    _at++;
            }

            if (Peek() != '\n')
            {
                if (AtEnd)
                    return;

                _at = start;
                while (Peek() == ' ')
                    _at++;

                // A line of three dashes or dots starts or ends a document, which the full parser sees to.
                if (Column == 0 && (_text.AsSpan(_at).StartsWith("---") || _text.AsSpan(_at).StartsWith("...")))
                    throw Decline();
                return;
            }

            NewLine();
        }
    }

    private void NewLine()
    {
        _at++;
        _line++;
        _lineStart = _at;
    }

    /// <summary>True when only spaces and a comment are left on the line; the line is not left.</summary>
    private bool RestOfLineIsEmpty()
    {
        var at = _at;
        while (at < _text.Length && _text[at] == ' ')
            at++;
        if (at >= _text.Length || _text[at] == '\n')
            return true;

        return _text[at] == '#' && (at == 0 || _text[at - 1] is ' ' or '\n');
    }

    private void SkipSpaces()
    {
        while (Peek() == ' ')
            _at++;
    }

    // Whether the content from here is a plain key followed by a colon and a blank.
    private bool LineHoldsKey()
    {
        var at = _at;
        if (at >= _text.Length || !CanStartPlain(_text[at], Peek(1)))
            return false;

        while (at < _text.Length && _text[at] != '\n')
        {
            var c = _text[at];
            if (c == ':' && IsBlankOrBreak(at + 1 < _text.Length ? _text[at + 1] : '\0'))
                return true;
            if (c == '#' && _text[at - 1] == ' ')
                return false;

            at++;
        }

        return false;
    }

    // Past a run of spaces within a plain scalar. After one the full parser reads some marks in ways of its own, unless they
    // end the scalar.
    private void SkipSpacesWithin(bool inFlow)
    {
        SkipSpaces();
        var (c, next) = (Peek(), Peek(1));
        if (IsBreak(c) || c == '#' || (inFlow && IsFlowIndicator(c)) || (c == ':' && IsBlankOrBreak(next)))
            return;
        if (c is '*' or '&' or '!' or '|' or '>' or '\'' or '"' or '%' or '@' or '`' or '[' or ']' or '{' or '}' or ',' or '?' or ':' or '-')
            throw Decline();
    }

    private static bool CanStartPlain(char c, char next) => c switch
    {
        '-' => !IsBlankOrBreak(next) && !IsFlowIndicator(next),
        ':' or '?' or ',' or '[' or ']' or '{' or '}' or '#' or '&' or '*' or '!' or '|' or '>' or '\'' or '"' or '%' or '@' or '`' => false,
        ' ' or '\n' or '\0' => false,
        _ => true,
    };

    private void ReadBlockMapping(int indent, AnchorName anchor, TagName tag, Mark start)
    {
        Enter();
        _events.Add(new MappingStart(anchor, tag, tag.IsEmpty, MappingStyle.Block, start, start));
        while (true)
        {
            ReadKey();
            ReadBlockValue(indent, allowsIndentlessList: true);
            SkipToContent();
            if (AtEnd || Column < indent)
                break;
            if (Column > indent || !LineHoldsKey())
                throw Decline();
        }

        _events.Add(new MappingEnd(Here, Here));
        _depth--;
    }

    private void ReadKey()
    {
        var start = Here;
        var from = _at;
        while (!(Peek() == ':' && IsBlankOrBreak(Peek(1))))
        {
            if (Peek() == ' ')
                SkipSpacesWithin(inFlow: false);
            else
                _at++;
        }

        // The full parser takes a key on a line of its own to be at most 1024 characters long.
        if (_at - from > 1000)
            throw Decline();

        var key = _text[from.._at].TrimEnd(' ');
        _events.Add(new Scalar(AnchorName.Empty, TagName.Empty, key, ScalarStyle.Plain, true, false, start, Here));
        _at++;
    }

    // After a key's colon, or a list's dash: the value on this line, or the block on the lines below.
    private void ReadBlockValue(int indent, bool allowsIndentlessList)
    {
        SkipSpaces();
        var start = Here;
        var (anchor, tag) = ReadProperties();
        if (RestOfLineIsEmpty())
        {
            var afterProperties = Here;
            SkipToContent();
            if (!AtEnd && Column > indent)
            {
                ReadBlockNode(anchor, tag, anchor.IsEmpty && tag.IsEmpty ? Here : start);
                return;
            }

            if (!AtEnd && allowsIndentlessList && Column == indent && Peek() == '-' && IsBlankOrBreak(Peek(1)))
            {
                ReadBlockList(indent, anchor, tag, anchor.IsEmpty && tag.IsEmpty ? Here : start, indentless: true);
                return;
            }

            // Nothing below: an empty scalar. Where the full parser places it is not worth imitating.
            _ = afterProperties;
            throw Decline();
        }

        ReadInlineNode(anchor, tag, start, blockIndent: indent);
    }

    // A node that starts on a line of its own, below what it belongs to.
    private void ReadBlockNode(AnchorName anchor, TagName tag, Mark start)
    {
        var column = Column;
        if (Peek() == '-' && IsBlankOrBreak(Peek(1)))
            ReadBlockList(column, anchor, tag, start, indentless: false);
        else if (LineHoldsKey())
            ReadBlockMapping(column, anchor, tag, start);
        else
            throw Decline();
    }

    private void ReadBlockList(int indent, AnchorName anchor, TagName tag, Mark start, bool indentless)
    {
        Enter();
        _events.Add(new SequenceStart(anchor, tag, tag.IsEmpty, SequenceStyle.Block, start, start));
        while (true)
        {
            _at++;
            if (!RestOfLineIsEmpty())
            {
                SkipSpaces();
                if (LineHoldsKey())
                    ReadBlockMapping(Column, AnchorName.Empty, TagName.Empty, Here);
                else if (Peek() == '-' && IsBlankOrBreak(Peek(1)))
                    throw Decline();
                else
                    ReadBlockValue(indent, allowsIndentlessList: false);
            }
            else
            {
                ReadBlockValue(indent, allowsIndentlessList: false);
            }

            SkipToContent();
            if (AtEnd || Column < indent)
                break;
            if (Column == indent && Peek() == '-' && IsBlankOrBreak(Peek(1)))
                continue;
            if (indentless && Column == indent)
                break;

            throw Decline();
        }

        _events.Add(new SequenceEnd(Here, Here));
        _depth--;
    }

    private (AnchorName Anchor, TagName Tag) ReadProperties()
    {
        var (anchor, tag) = (AnchorName.Empty, TagName.Empty);
        while (true)
        {
            if (Peek() == '&' && anchor.IsEmpty)
                anchor = new AnchorName(ReadName());
            else if (Peek() == '!' && tag.IsEmpty)
                tag = new TagName("!" + ReadName());
            else
                return (anchor, tag);

            SkipSpaces();
        }
    }

    // The name after an anchor's, alias's or tag's mark: letters, digits and a few marks, then a blank, or for an alias
    // the end of a flow item.
    private string ReadName()
    {
        var isAlias = Peek() == '*';
        _at++;
        var from = _at;
        while (char.IsAsciiLetterOrDigit(Peek()) || Peek() is '_' or '-')
            _at++;

        if (_at == from || !(IsBlankOrBreak(Peek()) || (isAlias && Peek() is ',' or ']' or '}')))
            throw Decline();

        return _text[from.._at];
    }

    // A scalar, alias or flow collection that starts on this line and must end on it.
    private void ReadInlineNode(AnchorName anchor, TagName tag, Mark start, int blockIndent)
    {
        switch (Peek())
        {
            case '*':
                if (!anchor.IsEmpty || !tag.IsEmpty)
                    throw Decline();
                var aliasStart = Here;
                _events.Add(new AnchorAlias(new AnchorName(ReadName()), aliasStart, Here));
                break;
            case '[' or '{':
                ReadFlowNode(anchor, tag, start);
                break;
            case '\'' or '"':
                ReadQuoted(anchor, tag, start);
                break;
            default:
                ReadPlain(anchor, tag, start, inFlow: false);
                break;
        }

        if (!RestOfLineIsEmpty())
            throw Decline();

        // A plain scalar that goes on in the lines below it is folded by rules not imitated here.
        var end = _at;
        var (line, lineStart) = (_line, _lineStart);
        SkipToContent();
        var goesOn = !AtEnd && Column > blockIndent;
        (_at, _line, _lineStart) = (end, line, lineStart);
        if (goesOn)
            throw Decline();
    }

    private void ReadFlowNode(AnchorName anchor, TagName tag, Mark start)
    {
        Enter();
        var isMap = Peek() == '{';
        var close = isMap ? '}' : ']';
        if (isMap)
            _events.Add(new MappingStart(anchor, tag, tag.IsEmpty, MappingStyle.Flow, start, Here));
        else
            _events.Add(new SequenceStart(anchor, tag, tag.IsEmpty, SequenceStyle.Flow, start, Here));

        _at++;
        SkipFlowSpaces();
        while (Peek() != close)
        {
            if (isMap)
            {
                ReadFlowItem(isKey: true);
                SkipFlowSpaces();
                if (Peek() != ':')
                    throw Decline();
                _at++;
                if (!IsBlankOrBreak(Peek()))
                    throw Decline();
                SkipFlowSpaces();
                if (Peek() is ',' or '}')
                    throw Decline();
            }

            ReadFlowItem(isKey: false);
            SkipFlowSpaces();
            if (Peek() == ',')
            {
                _at++;
                SkipFlowSpaces();
            }
            else if (Peek() != close)
            {
                throw Decline();
            }
        }

        var end = Here;
        _at++;
        _events.Add(isMap ? new MappingEnd(end, Here) : new SequenceEnd(end, Here));
        _depth--;
    }

    // A flow collection is kept to its line: across lines its indentation has rules of its own.
    private void SkipFlowSpaces()
    {
        SkipSpaces();
        if (IsBreak(Peek()))
            throw Decline();
    }

    private void ReadFlowItem(bool isKey)
    {
        var start = Here;
        var (anchor, tag) = isKey ? (AnchorName.Empty, TagName.Empty) : ReadProperties();
        switch (Peek())
        {
            case '*' when anchor.IsEmpty && tag.IsEmpty && !isKey:
                _events.Add(new AnchorAlias(new AnchorName(ReadName()), start, Here));
                return;
            case '[' or '{' when !isKey:
                ReadFlowNode(anchor, tag, start);
                return;
            case var _ when !anchor.IsEmpty || !tag.IsEmpty:
                // The full parser reads a scalar with an anchor or a tag within brackets in ways of its own.
                throw Decline();
            case '\'' or '"':
                ReadQuoted(anchor, tag, start);
                return;
            default:
                ReadPlain(anchor, tag, start, inFlow: true);
                if (!isKey && Peek() == ':')
                    throw Decline();
                return;
        }
    }

    private void ReadPlain(AnchorName anchor, TagName tag, Mark start, bool inFlow)
    {
        if (!CanStartPlain(Peek(), Peek(1)))
            throw Decline();

        var valueStart = Here;
        var from = _at;
        var end = _at;
        while (!IsBreak(Peek()))
        {
            var c = Peek();
            if (c == ':' && (IsBlankOrBreak(Peek(1)) || (inFlow && IsFlowIndicator(Peek(1)))))
            {
                if (!inFlow)
                    throw Decline();
                break;
            }

            if (c == '#' && _at > from && _text[_at - 1] == ' ')
                break;
            if (inFlow && IsFlowIndicator(c))
                break;

            if (c == ' ')
            {
                SkipSpacesWithin(inFlow);
                continue;
            }

            _at++;
            end = _at;
        }

        _at = end;
        var value = _text[from..end];
        _events.Add(new Scalar(anchor, tag, value, ScalarStyle.Plain, tag.IsEmpty, false, anchor.IsEmpty && tag.IsEmpty ? valueStart : start, Here));
    }

    private void ReadQuoted(AnchorName anchor, TagName tag, Mark start)
    {
        var quote = Peek();
        var valueStart = Here;
        _at++;
        var value = new System.Text.StringBuilder();
        while (true)
        {
            var c = Peek();
            if (IsBreak(c))
                throw Decline();

            _at++;
            if (c == quote)
            {
                if (quote == '\'' && Peek() == '\'')
                {
                    value.Append('\'');
                    _at++;
                    continue;
                }

                break;
            }

            if (c == '\\' && quote == '"')
                value.Append(ReadEscape());
            else
                value.Append(c);
        }

        var style = quote == '"' ? ScalarStyle.DoubleQuoted : ScalarStyle.SingleQuoted;
        _events.Add(new Scalar(anchor, tag, value.ToString(), style, false, tag.IsEmpty, anchor.IsEmpty && tag.IsEmpty ? valueStart : start, Here));
    }

    private char ReadEscape()
    {
        var c = Peek();
        _at++;
        return c switch
        {
            '\\' or '"' or '/' => c,
            'n' => '\n',
            't' => '\t',
            'r' => '\r',
            '0' => '\0',
            'u' => ReadHex(),
            _ => throw Decline(),
        };
    }

    private char ReadHex()
    {
        if (_at + 4 > _text.Length || !ushort.TryParse(_text.AsSpan(_at, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out var code))
            throw Decline();
        if (char.IsSurrogate((char)code))
            throw Decline();

        _at += 4;
        return (char)code;
    }

    private sealed class DeclineException : Exception;
}
