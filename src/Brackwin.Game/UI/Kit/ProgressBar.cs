/*
 * Draws a bar with a label over its fill; Value passes through FillBar and is read back from the
 * fill image.
 */
namespace Brackwin.Game.UI;

public sealed class ProgressBar : Image
{
    private readonly Image _fill;

    /// <param name="fill">"kit/bar-leaf", "-plum", "-brass" or "-sky".</param>
    public ProgressBar(float width, float height = 60, string fill = "kit/bar-leaf")
        : base("kit/bar")
    {
        // Set first, because the fill's slices and inset use it: a height of 30 gives 0.5 and an
        // inset of 4.
        SliceScale = height / 60;
        Node.Sized(width, height).With(
            _fill = new Image(fill) { SliceScale = SliceScale, Fill = 0 }.Stretched(8 * SliceScale),
            Label = Kit.Outlined(null, MathF.Max(32, 36 * SliceScale), width - 36));
        FillBar = new UIPerfectFill(_fill);
    }

    public UIPerfectFill FillBar { get; }

    public Label Label { get; }

    /// <summary>Clamped to 0..1, and read back so.</summary>
    public float Value { get => _fill.Fill; set => FillBar.Fill(value); }

    /// <summary>
    /// The cast avoids whole-number division, so 3 of 4 gives 0.75. The label keeps the raw counts
    /// even where the fill is clamped.
    /// </summary>
    public void Show(int done, int total) => (Value, Label.Text) = ((float)done / total, $"{done}/{total}");
}
