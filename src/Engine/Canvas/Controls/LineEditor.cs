/*
 * Holds the text and two indexes into it, the caret and the selection's other end. Typing and
 * deleting both go through Replace, which rebuilds the string and collapses the selection through
 * MoveTo. Indexes count UTF-16 units, so steps over a surrogate pair move by two.
 */
namespace Engine;

/// <summary>One line of text with a caret and a selection, edited a whole character at a time.</summary>
internal sealed class LineEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    private bool HasSelection => _anchor != Caret;

    /// <summary>
    /// In a text of one letter and one emoji, the length is 3 and Previous from the end is 1. At
    /// the start it gives -1, which MoveTo clamps.
    /// </summary>
    private int Previous => Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1);

    private int Next => Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index) => _anchor = Caret = Math.Clamp(index, 0, Text.Length);

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Types over the selection, dropping control characters and whatever exceeds a positive limit.</summary>
    public void Type(string typed, int limit)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // The selection counts as already removed: with limit 5, "abcd" and two characters
            // selected, the first typed letter gives 4 - 2 + 1 = 3. If every character is dropped,
            // the selection stays.
            var length = Text.Length - (SelectionEnd - SelectionStart) + rune.Utf16SequenceLength;
            if (!System.Text.Rune.IsControl(rune) && (limit <= 0 || length <= limit))
                Replace(SelectionStart, SelectionEnd, rune.ToString());
        }
    }

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when HasSelection:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace when Caret > 0:
                Replace(Previous, Caret, "");
                break;
            case Key.Delete when Caret < Text.Length:
                // An unpaired high surrogate at the end would put Next one past the text.
                Replace(Caret, Math.Min(Next, Text.Length), "");
                break;
            case Key.Left:
                // With a selection, the arrow only collapses it to that side.
                MoveTo(HasSelection ? SelectionStart : Previous);
                break;
            case Key.Right:
                MoveTo(HasSelection ? SelectionEnd : Next);
                break;
            case Key.Home:
                MoveTo(0);
                break;
            case Key.End:
                MoveTo(Text.Length);
                break;
        }
    }

    private void Replace(int start, int end, string replacement)
    {
        Text = string.Concat(Text.AsSpan(0, start), replacement, Text.AsSpan(end));
        MoveTo(start + replacement.Length);
    }
}
