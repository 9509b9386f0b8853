/*
 * Keeps the one text field that has the focus and edits the end of its text; typing without a
 * focused field does nothing.
 */
namespace Brackwin.Engine;

/// <summary>Hands typing to the text field that was clicked last.</summary>
public static class Keyboard
{
    private static readonly RunLocal<TextField?> Focused = new();

    public static TextField? Focus
    {
        // A field on an inactive node reads as null but is not forgotten.
        get => Focused.Value is { Node.ActiveInHierarchy: true } focused ? focused : null;
        set
        {
            TextField? previous = Focused.Value;
            // Stored before either Refresh, so that a field which reads Focus there sees the new
            // state.
            Focused.Value = value;
            previous?.Refresh();
            value?.Refresh();
        }
    }

    public static void Type(string text) => Edit(current => current + text);

    public static void Backspace() => Edit(current => current[..Math.Max(0, current.Length - 1)]);

    private static void Edit(Func<string, string> change) => Log.Guard(() =>
    {
        if (Focus is { } field)
            field.Text = change(field.Text);
    });
}
