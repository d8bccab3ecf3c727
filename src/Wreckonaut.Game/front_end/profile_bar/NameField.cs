using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A one-line text entry: while focused it takes the characters typed, Backspace removes the last, Enter submits.</summary>
public sealed class NameField : Component
{
    public const int MaxLength = 20;
    public const string Caret = "|";

    public Label Label { get; init; } = null!;

    public event Action? Submitted;

    private bool _focused;

    /// <summary>While focused the field takes the keys and shows a caret after the text.</summary>
    public bool Focused
    {
        get => _focused;
        set
        {
            _focused = value;
            Label.Text = Text + (value ? Caret : "");
        }
    }

    public string Text { get; private set; } = "";

    public void SetText(string text)
    {
        Text = text.Length > MaxLength ? text[..MaxLength] : text;
        Label.Text = Text + (Focused ? Caret : "");
    }

    protected override void Update()
    {
        if (!Focused) return;
        var text = Text;
        foreach (char c in Input.TypedText)
            if (!char.IsControl(c) && text.Length < MaxLength) text += c;
        if (Input.GetKeyDown(Key.Backspace) && text.Length > 0) text = text[..^1];
        if (text != Text) SetText(text);
        if (Input.GetKeyDown(Key.Enter)) Submitted?.Invoke();
    }
}
