namespace Brackwin.Game.UI;

/// <summary>The way into an event, an offer or a game, at the side of the home screen or in the board's top strip.</summary>
public class EntryButton : PictureButton
{
    public const float Width = 168;
    public const float Height = 180;

    private const float PillHeight = 48;
    private const float PillSides = 18;

    // The outline and the label's own margins, over the letters' width.
    private const float WordRoom = 1.12f;

    private readonly Image _pill;
    private string _word = "";
    private float _wordWidth;

    public EntryButton(Picture icon, Action? onClick)
        : base(null, onClick)
    {
        Node.Sized(Width, Height);
        Face.With(
            Kit.Plate("kit/tile", 144, 144).At(0, 12).With(Icon = Kit.Icon(icon, 120).At(0, 9)),
            _pill = Kit.Plate("kit/pill-dark", Width, PillHeight).Docked(Anchor.Bottom).Hidden().With(Timer = Kit.Outlined(null, 32, Width - PillSides)),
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
    public void ShowTimer(string? text)
    {
        (ShowsTimer, Timer.Text) = (!string.IsNullOrEmpty(text), text ?? "");
        SizePill(Width);
    }

    /// <summary>Shows a word in the pill in place of a countdown. The pill grows past the button for a word that would otherwise shrink.</summary>
    public void ShowWord(string term)
    {
        Timer.SetTerm(term);
        ShowsTimer = true;
        if (Timer.Text != _word)
            (_word, _wordWidth) = (Timer.Text, Fonts.Measure(Timer.Text, Timer.Style.Weight) * Timer.Style.Size * WordRoom + 2 * PillSides);
        SizePill(MathF.Max(Width, _wordWidth));
    }

    // A wider pill grows towards the middle of the screen, so that a button at its edge keeps the whole word in sight.
    private void SizePill(float width)
    {
        _pill.Sized(width, PillHeight);
        Timer.Sized(width - PillSides, Timer.Node.Size.Y);
        float inwards = Node.ScreenRect.Center.X < Screen.Width / 2f ? 1 : -1;
        _pill.Node.AnchoredPosition = _pill.Node.AnchoredPosition with { X = inwards * (width - Width) / 2 };
    }
}
