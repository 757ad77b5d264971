namespace Slingpop.Engine.UI;

/// <summary>One line of plain text for the player to edit, shown in <paramref name="label"/>, which shrinks to fit.</summary>
public sealed class TextField(Text label) : Control, IUpdatable, ITextReceiver
{
    const double BlinkSeconds = 1;
    const float CaretWidth = 0.07f;

    readonly RectNode _caret = new RectNode("Caret").Pivoted(Anchor.Bottom).Hidden();
    EditableLine _line = new("", "");
    string _composition = "";
    Vector2 _caretFoot;
    double _lastEditTime;

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the focus: by Enter, Escape or a press elsewhere, or by being hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the field is empty and not being edited, so that the caret never stands inside it.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most text elements that typing leads to. A longer <see cref="Value"/> that code sets is kept whole.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public string Value
    {
        get => _line.Value;
        set => Show(new EditableLine(value, ""), composition: "");
    }

    public bool IsFocused => Input.TextReceiver == this;

    Vector2 ITextReceiver.CaretPosition => label.Node.ToWorld(_caretFoot.WithZ()).XY();

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        Input.TextReceiver?.Blur();
        Input.TextReceiver = this;
        Show(_line, composition: "");
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        Input.TextReceiver = null;
        Show(_line, composition: "");
        EditEnded?.Invoke(Value);
    }

    void ITextReceiver.Enter(string text) => Edit(_line.Insert(text, CharacterLimit));

    void ITextReceiver.Compose(string text) => Show(_line, text);

    // While it composes, the keys belong to the input method.
    void ITextReceiver.Press(Key key)
    {
        if (_composition != "")
            return;
        if (key is Key.Enter or Key.Escape)
            Blur();
        else
            Edit(_line.Press(key));
    }

    void IUpdatable.Update()
    {
        if (!IsUsable)
            Blur();
        _caret.IsActive = IsFocused && (Time.Real - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void Awake()
    {
        label.IsRich = false;
        label.Node.Add(_caret.With(new Image(label.Color) { CatchesPointer = false }));
        Show(_line, composition: "");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnClick(PointerEvent pointer)
    {
        Focus();
        Show(_line, composition: "");
        var x = label.Node.AsRect().ToLocalXY(pointer.Position).X;
        Show(_line.CaretStops().MinBy(stop => Math.Abs(label.CaretAfter(stop.Before).X - x)), composition: "");
    }

    void Edit(EditableLine line)
    {
        var hasChanged = line.Value != Value;
        Show(line, composition: "");
        if (hasChanged)
            ValueChanged?.Invoke(Value);
    }

    void Show(EditableLine line, string composition)
    {
        (_line, _composition, _lastEditTime) = (line, composition, Time.Real);
        label.Value = line.Before + composition + line.After;
        Placeholder?.IsActive = label.Value == "" && !IsFocused;
        if (!IsFocused)
            return;
        _caretFoot = label.CaretAfter(line.Before + composition);
        _caret.Size = new Vector2(CaretWidth, TextLayout.LineHeight) * label.ShownFontSize;
        _caret.LocalPosition = _caretFoot.WithZ();
    }
}
