namespace Brackwin.Game.UI;

/// <summary>The way into an event, an offer or a game, at the side of the home screen or in the board's top strip.</summary>
public class EntryButton : PictureButton
{
    public const float Width = 168;
    public const float Height = 180;

    private readonly Image _pill;

    public EntryButton(Picture icon, Action? onClick)
        : base(null, onClick)
    {
        Node.Sized(Width, Height);
        Face.With(
            Kit.Plate("kit/tile", 144, 144).At(0, 12).With(Icon = Kit.Icon(icon, 120).At(0, 9)),
            _pill = Kit.Plate("kit/pill-dark", Width, 48).Docked(Anchor.Bottom).Hidden().With(Timer = Kit.Outlined(null, 32, Width - 18)),
            Badge = new Badge().At(Anchor.TopRight, -24, -18).Hidden(),
            Alert = Badge.Alert().At(Anchor.TopRight, -24, -18).Hidden());
        _pill.SliceScale = 48f / 66;
    }

    public Image Icon { get; }

    /// <summary>The text in the pill across its foot: a countdown, or a word.</summary>
    public Label Timer { get; }

    public bool ShowsTimer { get => _pill.Node.Active; set => _pill.Node.Active = value; }

    /// <summary>A count on its corner, hidden until it is given one.</summary>
    public Badge Badge { get; }

    /// <summary>The "!" on the same corner, for a button that has nothing to count.</summary>
    public Image Alert { get; }

    /// <summary>Shows the pill with a text, or hides it for none.</summary>
    public void ShowTimer(string? text) => (ShowsTimer, Timer.Text) = (!string.IsNullOrEmpty(text), text ?? "");
}
