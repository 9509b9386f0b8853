namespace Brackwin.Game.UI;

/// <summary>A balance: its icon, its figure and, if more can be had, a plus.</summary>
public sealed class Counter : Image
{
    public Counter(Picture? icon, float width, Action? onPlus = null)
        : base("kit/pill")
    {
        Node.Sized(width, 66).With(
            Label = new Label(TextStyles.Number).Stretched(new Insets(54, 6, onPlus is null ? 18 : 60, 6)),
            Icon = Kit.Icon(icon, 84).At(Anchor.Left, 12, 0),
            Plus = onPlus is null ? null : Kit.IconButton("kit/plus", onPlus, 66).At(Anchor.Right, -27, 0));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public PictureButton? Plus { get; }
}
