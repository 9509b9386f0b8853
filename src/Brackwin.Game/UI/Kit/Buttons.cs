namespace Brackwin.Game.UI;

public enum ButtonColor
{
    /// <summary>The one main action of a screen.</summary>
    Leaf,

    /// <summary>Ads and information.</summary>
    Sky,
    Brass,
    Wax,
    Plum,
    Harbour,
}

/// <summary>A picture that squashes when pressed, springs back, clicks, and goes grey when disabled.</summary>
public class PictureButton : Button
{
    private Tween? _spring;

    public PictureButton(Picture? picture, Action? onClick)
        : base(onClick) => Node.With(Face = new Image(picture).Named("Face").Stretched());

    /// <summary>The part that moves; put icons and texts on it. The button's own node stays still, and is free for other effects.</summary>
    public Image Face { get; }

    public SoundType Sound { get; init; } = SoundType.ButtonClick;

    /// <summary>False for a button that is switched off only for moments, and would flicker.</summary>
    public bool ShowsDisabled { get; set; } = true;

    protected bool LooksDisabled => !Interactable && ShowsDisabled;

    protected override void OnClick()
    {
        SoundHandler.Play(Sound);
        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        _spring?.Kill();
        if (IsPressed)
            Face.Node.Scale = new Vector2(0.94f);
        else
            _spring = Face.Node.ScaleTo(1, 0.18f).Eased(Curve.OutBack);
        Face.Node.Greyscale = LooksDisabled;
    }
}

/// <summary>The coloured button with a word or a price on it.</summary>
public sealed class KitButton : PictureButton
{
    private const float Sink = 8;

    private readonly Vector2 _labelRest;

    public KitButton(ButtonColor color, string? term, Action? onClick)
        : base(null, onClick)
    {
        Node.Name = term ?? nameof(KitButton);
        Face.With(Label = new Label(TextStyles.Outlined with { Size = 48 }, term).Stretched(new Insets(24, 10, 24, 28)));
        _labelRest = Label.Node.AnchoredPosition;
        Color = color;
    }

    public Label Label { get; }

    public ButtonColor Color
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Dress();
    }

    private void Dress()
    {
        Face.Picture = LooksDisabled ? "kit/button-off" : $"kit/button-{Color.ToString().ToLowerInvariant()}{(IsPressed ? "-down" : "")}";
        Label.Node.AnchoredPosition = _labelRest - new Vector2(0, IsPressed ? Sink : 0);
        Label.Node.Alpha = LooksDisabled ? 0.7f : 1;
    }
}
