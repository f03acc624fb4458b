/*
 * Connects a LineEditor, which owns the text and caret, to selection, pointer and keyboard events,
 * and mirrors the text into a label. Becoming the current selection starts an edit; losing it,
 * Enter, Escape, disabling or becoming non-interactable ends it through EndEdit. Key and text
 * events compare the text before and after, so OnChanged is raised only for a real difference.
 */
namespace Engine;

/// <summary>A line of text the player can edit; Enter or a press elsewhere ends the edit, and Escape also undoes it.</summary>
public sealed class TextField : Control, IPointerDownHandler, IClickHandler, ISelectionHandler, ITypingHandler, IDrawScope
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private readonly LineEditor _editor = new();

    [Designer] private Label _label = null!;
    [Designer] private SceneObject? _placeholder;
    [Designer] private Color _selectionColor = new(0.22f, 0.66f, 0.96f, 0.4f);

    private string _textBeforeEdit = "";
    /// <summary>
    /// Also set by a press, so that the caret's blink restarts in its visible half.
    /// </summary>
    private float _lastEditTime;

    /// <summary>0 for no limit.</summary>
    [Designer]
    public int MaxLength { get; set; }

    /// <summary>Raised for each change the player makes.</summary>
    [Designer]
    public Signal<string> OnChanged { get; private set; } = new();

    [Designer]
    public Signal<string> OnEndEdit { get; private set; } = new();

    public string Text
    {
        get => _editor.Text;
        set
        {
            // Neither raises OnChanged nor applies MaxLength, and leaves the text that Escape
            // restores as it was.
            _editor.Reset(value);
            Show();
        }
    }

    public bool IsEditing { get; private set; }

    internal override PointerShape Shape => PointerShape.Text;

    bool IInputHandler.IsListening => IsEditing || IsInteractable();

    /// <summary>Starts an edit with the whole text selected.</summary>
    public void Focus()
    {
        if (!IsInteractable())
            return;

        Selection.Current = Owner;
        _editor.SelectAll();
    }

    void IPointerDownHandler.OnPointerDown(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        // Selecting comes before placing the caret, so an edit already under way keeps its undo
        // text and just moves its caret.
        Selection.Current = Owner;
        _editor.MoveTo(_label.IndexAt(_label.Box.ToLocal(pointer.WorldPosition)));
        _lastEditTime = Time.UnscaledElapsed;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Accepts(pointer) && pointer.ClickCount > 1)
            _editor.SelectAll();
    }

    void ISelectionHandler.OnSelectionChanged(bool selected)
    {
        if (selected)
        {
            IsEditing = true;
            _textBeforeEdit = Text;
        }
        else
        {
            EndEdit();
        }
    }

    void ITypingHandler.OnKey(Key key)
    {
        var before = Text;
        // Restoring goes through AfterEdit too, so listeners hear OnChanged with the old text
        // before OnEndEdit.
        if (key == Key.Escape)
            _editor.Reset(_textBeforeEdit);
        else
            _editor.Press(key);

        AfterEdit(before);
        if (key is Key.Enter or Key.Escape)
            EndEdit();
    }

    void ITypingHandler.OnText(string text)
    {
        var before = Text;
        _editor.Type(text, MaxLength);
        AfterEdit(before);
    }

    void IDrawScope.BeginDraw(Painter painter)
    {
    }

    void IDrawScope.EndDraw(Painter painter)
    {
        if (!IsEditing)
            return;

        painter.Matrix = _label.Transform.WorldMatrix;
        painter.Material = null;
        var start = _label.CaretAt(_editor.SelectionStart);
        // A selection replaces the caret. Otherwise the caret shows for the first half second
        // after the last edit or press, hides for the next half, and repeats.
        if (_editor.SelectionEnd > _editor.SelectionStart)
            painter.DrawSprite(null, Rect.Between(start.Min, _label.CaretAt(_editor.SelectionEnd).Max), _selectionColor);
        else if ((Time.UnscaledElapsed - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2)
            painter.DrawSprite(null, Rect.Between(start.Min, start.Max + new Vector2(CaretWidth, 0)), _label.Color);
    }

    protected override void OnWake() => Show();

    protected override void OnUpdate()
    {
        // A group above can switch the field off during an edit, so this is checked on each
        // update.
        if (IsEditing && !IsInteractable())
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    private void AfterEdit(string before)
    {
        _lastEditTime = Time.UnscaledElapsed;
        if (Text == before)
            return;

        Show();
        OnChanged.Invoke(Text);
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;

        // Cleared before the selection is dropped, so that a deselection callback finds no edit
        // running and OnEndEdit is raised once.
        IsEditing = false;
        Selection.Drop(Owner);
        OnEndEdit.Invoke(Text);
    }

    private void Show()
    {
        _label.Literal = true;
        _label.Text = Text;
        // The placeholder shows only while the text is empty, even during an edit.
        _placeholder?.SetActive(Text.Length == 0);
    }
}
