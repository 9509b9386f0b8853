namespace Brackwin.Game.UI;

/// <summary>
/// The pieces that every screen is built from. Texts take a term, or none when code fills them in later. A text's width and height are
/// its box, in which it shrinks to fit; a zero lets that side grow instead.
/// </summary>
public static class Kit
{
    /// <summary>The room inside a popup's frame.</summary>
    public const float PopupWidth = 792;

    /// <summary>The least size of anything that can be pressed.</summary>
    public const float TouchSize = 96;

    public static Label Heading(string? term = null, float width = PopupWidth, float height = 60) =>
        new Label(TextStyles.Heading, term).Sized(width, height);

    public static Label Body(string? term = null, float width = PopupWidth, float height = 0) => new Label(TextStyles.Body, term).Sized(width, height);

    public static Label Caption(string? term = null, float width = PopupWidth, float height = 0) =>
        new Label(TextStyles.Caption, term).Sized(width, height);

    /// <summary>One line of light, outlined text.</summary>
    public static Label Outlined(string? term, float size, float width) =>
        new Label(TextStyles.Outlined with { Size = size }, term).Sized(width, size * 1.25f);

    public static Label Number(float width, float size = 40) => new Label(TextStyles.Number with { Size = size }).Sized(width, size * 1.25f);

    public static Image Icon(Picture? picture, float size) => new Image(picture).Sized(size);

    /// <summary>A picture at the size it was drawn.</summary>
    public static Image Art(Picture picture) => new Image(picture).Sized(picture.Size.X, picture.Size.Y);

    /// <summary>A picture pulled to a size: a card, a well, a pill.</summary>
    public static Image Plate(Picture picture, float width, float height) => new Image(picture) { KeepsAspect = false }.Sized(width, height);

    /// <summary>A cream card that fits around its rows.</summary>
    public static Column Card(params IEnumerable<IHasNode?> rows) => new Column(12, rows) { Padding = new Insets(24, 24, 24, 36) }.Backed("kit/card");

    /// <summary>A sunken sand well that fits around its rows.</summary>
    public static Column Well(params IEnumerable<IHasNode?> rows) => new Column(12, rows) { Padding = 24 }.Backed("kit/well");

    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>Darkens all behind it and stops the pointer.</summary>
    public static Solid Dim(float alpha = 0.8f) => new Solid(Palette.Dim.WithAlpha(alpha)).Named("Dim").Stretched().Blocking();

    public static KitButton Button(string? term, Action? onClick, ButtonColor color = ButtonColor.Leaf, float width = 360, float height = 120) =>
        new KitButton(color, term, onClick).Sized(width, height);

    /// <summary>A square button with an icon, and perhaps a caption across its foot.</summary>
    public static PictureButton Tile(Picture icon, Action? onClick, string? caption = null, float size = 144, string face = "kit/tile")
    {
        var button = new PictureButton(face, onClick).Sized(size).Named(caption ?? icon.Name);
        button.Face.With(Icon(icon, size * 0.72f).At(0, size * 0.05f), caption is null ? null : Outlined(caption, 34, size + 48).At(Anchor.Bottom, 0, 12));
        return button;
    }

    /// <summary>A picture that is itself the button. One under the least size is given room around it to be hit in.</summary>
    public static PictureButton IconButton(Picture picture, Action? onClick, float size = TouchSize) =>
        new PictureButton(picture, onClick) { Margin = MathF.Max(0, TouchSize - size) / 2 }.Sized(size).Named(picture.Name);

    public static PictureButton CloseButton(Action onClick) => IconButton("kit/close", onClick, 108).Named("Close");

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button TapArea(Action? onClick) => new Button(onClick).Named("TapArea").Stretched();

    /// <summary>A starburst sticker with a word or two on it.</summary>
    public static Image Seal(string term, bool brass = false) =>
        Icon(brass ? "kit/seal-brass" : "kit/seal-wax", 144).Turned(brass ? -12 : 12).With(Outlined(term, 36, 112).Sized(112, 84));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null)
    {
        Image rays = new Image("kit/sunburst") { Color = color ?? Palette.Gold }.Sized(size).Floating();
        return rays.Having(new Rotator(degreesPerSecond: -14));
    }

    /// <summary>A dark pill for a countdown or a small figure.</summary>
    public static Image Pill(out Label text, float width = 264) =>
        Plate("kit/pill-dark", width, 66).With(text = Outlined(null, 36, width - 36));

    public static TextField Field(string hint, float width) =>
        new TextField(TextStyles.Number with { Alignment = Anchor.Left }, hint).Named(hint).Sized(width, TouchSize).Backed("kit/well");
}
