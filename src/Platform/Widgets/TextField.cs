/*
 * Collects typed keys into Text and shows them on a child label. OnTyped changes Text and nothing
 * on screen; the Caret component then rebuilds the label in LateUpdate from Text, the pointer's
 * focus and the frame count. Anything written straight to the label is therefore overwritten, so
 * set Text instead.
 */
namespace Solvo.Platform.Widgets;

/// <summary>A line that the player types into after pressing it.</summary>
public sealed class TextField : Widget
{
    private const int LongestText = 32;
    private const int BlinkFrames = 15;
    private const float HintAlpha = 0.45f;

    private readonly Label label;
    private readonly string hint;

    /// <param name="hint">Shown faintly while the field is empty and not in use.</param>
    public TextField(SceneObject parent, string hint, TextStyle style)
        : base(parent, "field")
    {
        this.hint = hint;
        BlocksPointer = true;
        label = new Label(this, hint, style) { FillsParent = true, Alpha = HintAlpha };
        _ = new Caret(this);
    }

    public string Text { get; set; } = "";

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    internal void OnTyped(string keys)
    {
        // Keys take effect in order: "ab\b\n" leaves "a" and raises Submitted with that text.
        // Backspace on an empty line leaves it empty.
        foreach (var key in keys)
        {
            if (key == '\n')
                Submitted?.Invoke();
            else if (key == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (!char.IsControl(key) && !char.IsSurrogate(key) && Text.Length < LongestText)
                Text += key;
        }
    }

    private sealed class Caret(TextField box) : Component(box)
    {
        protected internal override void LateUpdate()
        {
            var isFocused = Engine.Pointer.Focus == box;
            var showsHint = !isFocused && box.Text.Length == 0;
            // Frames 0 to 14 show the bar, 15 to 29 a space.
            var caret = Engine.Frame / BlinkFrames % 2 == 0 ? "|" : " ";
            box.label.Text = showsHint ? box.hint : isFocused ? box.Text + caret : box.Text;
            box.label.Alpha = showsHint ? HintAlpha : 1;
        }
    }
}
