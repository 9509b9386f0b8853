/*
 * Builds a popup around a column of rows, which gives the panel its height, and hangs the ribbon
 * and an optional close button on that column. The frame then joins the column's node.
 */
namespace Brackwin.Game.UI;

/// <summary>The wooden frame of a popup, with its ribbon and close button. It is as tall as its rows.</summary>
public sealed class PopupFrame : Component
{
    private const float Side = 66;

    public PopupFrame(string? title, Action? onClose, params IEnumerable<IHasNode?> rows)
    {
        // The panel is 792 + 2 * 66 = 924 wide, so the side padding leaves rows the full
        // PopupWidth.
        Rows = new Column(24, rows) { Padding = new Insets(Side, 126, Side, 78) }.Sized(Kit.PopupWidth + 2 * Side, 0).Backed("kit/panel");
        Rows.Named(nameof(PopupFrame)).Blocking().At(0, -12).With(Ribbon = new Ribbon(title).At(Anchor.Top, 0, 0));
        // Without onClose there is no button, and CloseButton stays null.
        if (onClose is not null)
            Rows.With(CloseButton = Kit.CloseButton(onClose).At(Anchor.TopRight, -30, -18));
        Rows.Node.Add(this);
    }

    public Column Rows { get; }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Label;

    public PictureButton? CloseButton { get; }
}

public sealed class Ribbon : Image
{
    /// <summary>
    /// The insets leave the title a box of 528 by 84 at the default width.
    /// </summary>
    public Ribbon(string? title, float width = 744)
        : base("kit/ribbon") =>
        Node.Sized(width, 170).With(Label = new Label(TextStyles.Outlined with { Size = 60 }, title).Stretched(new Insets(108, 21, 108, 65)));

    public Label Label { get; }
}
