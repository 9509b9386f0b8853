/*
 * Shows editable text through a child label and takes the keyboard focus when clicked. The label
 * is derived from Text and Keyboard.Focus, so Refresh has to run after either changes; the Text
 * setter does so itself.
 */
namespace Brackwin.Engine;

/// <summary>A line of text that a click lets the keyboard edit.</summary>
public sealed class TextField : PointerTarget, IPointerClick
{
    private readonly Label _label;
    private readonly string _hint;

    public TextField(TextStyle style, string hint = "")
    {
        _hint = hint;
        Node.With(_label = new Label(style with { Wraps = false }).Stretched(new Insets(style.Size / 2, 0)));
        Refresh();
    }

    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
            // Raised after the label is up to date, and also when the same value is assigned
            // again.
            Changed?.Invoke(value);
        }
    } = "";

    public void OnPointerClick(PointerEvent e) => Keyboard.Focus = this;

    internal void Refresh()
    {
        bool focused = Keyboard.Focus == this, showsHint = !focused && Text.Length == 0;
        // The cursor bar exists only in the label, never in Text.
        _label.Text = showsHint ? _hint : focused ? Text + "|" : Text;
        _label.Node.Alpha = showsHint ? 0.5f : 1;
    }
}
