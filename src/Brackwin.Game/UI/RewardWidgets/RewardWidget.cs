namespace Brackwin.Game.UI;

public enum RewardLook
{
    /// <summary>The picture alone, with the quantity across its foot.</summary>
    Bare,

    /// <summary>The same in a sunken well, for a light ground.</summary>
    Well,

    /// <summary>The same on a cream card, for a dark ground.</summary>
    Card,

    /// <summary>The same on a golden glow, for a dimmed screen.</summary>
    Glow,

    /// <summary>The quantity beside the picture. The widget is as wide as the two.</summary>
    Inline,
}

/// <summary>A reward's picture and quantity, in a square of the given side.</summary>
public abstract class RewardWidget : Component
{
    protected RewardWidget(float size, RewardLook look)
    {
        if (look == RewardLook.Inline)
        {
            Body = new Row(6, RewardImage = Kit.Icon(null, size), RewardText = Kit.Outlined(null, MathF.Max(32, size * 0.6f), 0)).Having(this).Node;
            return;
        }

        bool isFramed = look is RewardLook.Well or RewardLook.Card;
        Node.Sized(size).With(Body = new Node("Body").Sized(size).With(
            Backing(size, look),
            RewardImage = Kit.Icon(null, size * (isFramed ? 0.66f : 0.82f)).At(0, size * 0.09f),
            RewardText = Kit.Outlined(null, Math.Clamp(size * 0.24f, 32, 64), size).At(0, size * (look == RewardLook.Card ? -0.27f : -0.33f))));
    }

    public Image RewardImage { get; }

    public Label RewardText { get; }

    /// <summary>The part that effects move, so that the widget itself keeps its place and scale.</summary>
    protected Node Body { get; }

    protected void Fill(Picture? picture, string quantity) => (RewardImage.Picture, RewardText.Text) = (picture, quantity);

    private static Image? Backing(float size, RewardLook look) => look switch
    {
        RewardLook.Well => Kit.Plate("kit/well", size, size),
        RewardLook.Card => Kit.Plate("kit/card", size, size).With(new Image("kit/well").Stretched(new Insets(15, 15, 15, 27))),
        RewardLook.Glow => new Image("kit/glow") { Color = Palette.Gold }.Sized(size * 1.6f).At(0, size * 0.09f),
        _ => null,
    };
}
