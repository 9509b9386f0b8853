/*
 * A picture button with a label, whose IsSelected setter swaps the picture and the label style
 * together, and changes no other tab in the row.
 */
namespace Brackwin.Game.UI;

/// <summary>One of a row of tabs that stands on a card.</summary>
public sealed class Tab : PictureButton
{
    public Tab(string? term, Action? onClick, float width = 240)
        : base(null, onClick)
    {
        Node.Named(term ?? nameof(Tab)).Sized(width, 108);
        Face.With(Label = new Label(TextStyles.Outlined, term).Stretched(new Insets(24, 30, 24, 18)));
        // Dresses the tab for the first time, so it must come after Label is made, which the
        // setter styles.
        IsSelected = false;
    }

    public Label Label { get; }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Face.Picture = value ? "kit/tab-on" : "kit/tab-off";
            Label.Style = (value ? TextStyles.Heading : TextStyles.Outlined) with { Size = 40 };
        }
    }
}
