namespace Dave.Engine;

/// <summary>A line to type in, which reads in the direction of its first letter. It needs a size and a backdrop.</summary>
public sealed class TextField : PointerReceiver, ITextReceiver
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 4;
    private const float CaretHeightPerSize = 1.15f;

    private readonly EditableText editor = new();
    private readonly Node view = new Node("View").Fill().With(new Mask());
    private readonly Label label;
    private readonly Label? placeholder;
    private readonly Box caret;
    private ShapedText shape;
    private float textLeft;
    private double blinkStart;

    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(TextStyle style, Label? placeholder = null)
    {
        this.placeholder = placeholder;
        label = new Label("", style) { HasMarkup = false };
        caret = new Box(style.Color, CaretWidth / 2).Named("Caret").Sized(CaretWidth, style.Size * CaretHeightPerSize).Hidden();
        shape = Shape();
        this.Add(view.Add(placeholder?.Fill(new Insets(2 * CaretWidth, 0)), label, caret));
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter. The field keeps the focus.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Setting it obeys the limits, puts the caret at the end and does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Replace(value);
            ShowText();
        }
    }

    /// <inheritdoc cref="EditableText.MaxLength"/>
    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = value; }

    /// <inheritdoc cref="EditableText.DigitsOnly"/>
    public bool DigitsOnly { get => editor.DigitsOnly; set => editor.DigitsOnly = value; }

    /// <summary>The space kept free around the text.</summary>
    public Insets Padding { get => view.Margin; set => view.Margin = value; }

    /// <summary>Keeps a short text in the middle, instead of at the side where it begins.</summary>
    public bool Centred { get; set; }

    public bool HasFocus => Input.Focus == this;

    /// <summary>The side that the text begins at, as a fraction of the width. An empty field follows its placeholder.</summary>
    private float Side => Centred ? 0.5f : (Text.Length == 0 ? placeholder : label) is { RightToLeft: true } ? 1 : 0;

    public void Focus()
    {
        blinkStart = Time.Now;
        if (HasFocus)
            return;
        Input.Focus = this;
        FocusChanged.Raise(true);
    }

    public void Unfocus()
    {
        if (HasFocus)
            Input.Focus = null;
    }

    public override void OnClick(Vector2 point)
    {
        editor.MoveTo(shape.IndexAt(new Vector2(view.ToLocal(point).X - textLeft, shape.Size.Y / 2)));
        Focus();
    }

    void ITextReceiver.OnText(string text) => Edit(() => editor.Insert(text));

    void ITextReceiver.OnKey(Key key)
    {
        if (key == Key.Enter)
            Submitted.Raise(Text);
        else if (ActionOf(key) is { } action)
            Edit(action);
    }

    void ITextReceiver.OnFocusLost() => FocusChanged.Raise(false);

    protected override void OnDisable()
    {
        Unfocus();
        caret.Active = false;
    }

    protected override void LateUpdate()
    {
        float caretX = shape.CaretX(editor.Caret);
        ScrollTo(caretX);
        label.At(textLeft + shape.Size.X / 2, 0);
        caret.At(textLeft + caretX, 0);
        caret.Active = HasFocus;
        caret.Faded((Time.Now - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0);
        placeholder?.Alignment = Align.Centre with { X = Side };
    }

    private static bool BeginsRightToLeft(string text) =>
        text.FirstOrDefault(char.IsLetter) is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufefc');

    private Action? ActionOf(Key key) => key switch
    {
        Key.Backspace => editor.DeleteBackward,
        Key.Delete => editor.DeleteForward,
        Key.Left => label.RightToLeft ? editor.MoveForward : editor.MoveBackward,
        Key.Right => label.RightToLeft ? editor.MoveBackward : editor.MoveForward,
        Key.Home => () => editor.MoveTo(0),
        Key.End => () => editor.MoveTo(Text.Length),
        _ => null,
    };

    private void Edit(Action edit)
    {
        string before = Text;
        edit();
        blinkStart = Time.Now;
        if (Text == before)
            return;
        ShowText();
        Changed.Raise(Text);
    }

    private void ShowText()
    {
        (label.Text, label.RightToLeft) = (Text, BeginsRightToLeft(Text));
        placeholder?.Active = Text.Length == 0;
        shape = Shape();
    }

    private ShapedText Shape() => new(new TextRequest(Text, label.Style, label.RightToLeft));

    // A text that fits lies at its side. A longer one moves only as far as the caret needs, and leaves no gap at either end.
    private void ScrollTo(float caretX)
    {
        var room = view.Rect.Shrink(CaretWidth);
        float spare = room.Width - shape.Size.X;
        textLeft = spare >= 0 ? room.Left + spare * Side : Math.Clamp(textLeft, room.Left + spare, room.Left);
        textLeft = Math.Max(room.Left - caretX, Math.Min(textLeft, room.Right - caretX));
    }
}
