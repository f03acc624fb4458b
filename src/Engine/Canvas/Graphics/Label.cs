using System.Globalization;

namespace Engine;

/// <summary>Draws rich text in its box.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private static readonly TextStyle DisplayStyle = new();
    private static readonly TextStyle PlainStyle = new() { Outline = 0, Shadow = 0 };
    private static readonly TextStyle BodyStyle = PlainStyle with { Weight = FontWeight.Bold };
    private static readonly Color BodyColor = Color.FromRgb(0x5C3626);

    [Designer] private float? _outline;
    [Designer] private float? _drop;
    [Designer] private List<Sprite> _sprites = [];

    private TextLayout? _shown;
    private TextLayout? _measured;

    // A number that changes every hit is kept as digits, and made a string only if someone asks for the text.
    private string? _text = "";
    private char[]? _digits;
    private int _digitCount;

    public Label() => Hittable = false;

    [Designer]
    public string Text
    {
        get => _text ??= new string(Letters);
        set
        {
            value ??= "";
            var changed = !value.AsSpan().SequenceEqual(Letters);
            _text = value;
            if (changed)
                Reshape();
        }
    }

    [Designer]
    public float Size { get; set => Reshape(ref field, value); } = 18;

    [Designer]
    public LabelStyle Style { get; set => Reshape(ref field, value); }

    [Designer]
    public Color? OutlineColor { get; set; }

    [Designer]
    public TextAlign Align { get; set; }

    [Designer]
    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>Text that would spill out of the box gets smaller, down to <see cref="MinSize"/>.</summary>
    [Designer]
    public bool Shrink { get; set; } = true;

    [Designer]
    public float MinSize { get; set; } = 9;

    /// <summary>Shows tags as they stand, for text the player typed.</summary>
    [Designer]
    public bool Literal { get; set => Reshape(ref field, value); }

    private protected override Color DefaultColor => Style == LabelStyle.Body ? BodyColor : Color.White;

    private TextStyle Lettering
    {
        get
        {
            var basis = Style switch
            {
                LabelStyle.Body => BodyStyle,
                LabelStyle.Plain => PlainStyle,
                _ => DisplayStyle,
            };
            return basis with
            {
                Size = Size,
                MinSize = Shrink ? Math.Min(MinSize, Size) : 0,
                Align = Align,
                Wrap = Wrap,
                Literal = Literal,
                Outline = _outline ?? basis.Outline,
                Shadow = _drop ?? basis.Shadow,
                OutlineColor = OutlineColor ?? basis.OutlineColor,
                Sprites = _sprites,
            };
        }
    }

    /// <summary>The text as it stands, whether it was set as a string or as a number.</summary>
    private ReadOnlySpan<char> Letters => _text is null ? _digits.AsSpan(0, _digitCount) : _text;

    private TextLayout Shown
    {
        get
        {
            // Only a paragraph shrinks for its height, so a single line may sit in a tight box.
            _shown ??= new TextLayout();
            _shown.Set(Letters, Lettering, Wrap ? Box.Size : Box.Size with { Y = float.PositiveInfinity });
            return _shown;
        }
    }

    /// <summary>Whether the text, shrunk as far as it may, stays inside the box.</summary>
    public bool Fits => Letters.Length == 0 || Shown.Fits;

    /// <summary>Where the text is drawn, in the box's own space.</summary>
    public Rect TextRect => Shown.BoundsIn(Box.Rect);

    /// <summary>Makes a new string only when the text differs, so it may be called every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Letters))
            Text = text.ToString();
    }

    /// <summary>Shows a whole number without making a string of it, so it may change every frame.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[16];
        number.TryFormat(digits, out var length, provider: CultureInfo.CurrentCulture);
        if (digits[..length].SequenceEqual(Letters))
            return;

        _digits ??= new char[digits.Length];
        digits[..length].CopyTo(_digits);
        (_digitCount, _text) = (length, null);
        Reshape();
    }

    public float PreferredLength(Axis axis)
    {
        var width = axis == Axis.Vertical && Wrap ? Box.Size.X : float.PositiveInfinity;
        _measured ??= new TextLayout();
        return MathF.Ceiling(_measured.Measure(Letters, Lettering, width)[(int)axis]);
    }

    public override void Draw(Painter painter)
    {
        if (Letters.Length > 0 && Color.A > 0)
            painter.DrawText(Shown, Box.Rect, Color);
    }

    internal Rect CaretAt(int index) => Shown.CaretAt(index, Box.Rect);

    internal int IndexAt(Vector2 local) => Shown.IndexAt(local, Box.Rect);
}
