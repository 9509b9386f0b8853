namespace Brackwin.Game.Systems;

/// <summary>An arch that fills from the left: a half ring turns up from behind its base line, on which the node stands.</summary>
public sealed class CurvedImageFillBar : Component
{
    private const float MinRotation = -180;
    private const float MaxRotation = 0;

    private readonly Image _ring;

    /// <param name="track">The empty arch. Both pictures are squares centred on the middle of the base line.</param>
    public CurvedImageFillBar(Picture track, Picture fill) => Node.With(
        Kit.Art(track),
        new Node("AboveBase").Sized(fill.Size.X, fill.Size.Y / 2).At(0, fill.Size.Y / 4).Clipped().With(
            new Node("Clockwise").At(Anchor.Bottom).Mirrored().With(_ring = Kit.Art(fill))));

    public float FillAmount { get; private set; }

    public void Fill(float fillAmount)
    {
        FillAmount = Maths.Clamp01(fillAmount);
        SetRotation(float.Lerp(MinRotation, MaxRotation, FillAmount));
    }

    public void SetRotation(float newZRotation) => _ring.Node.Angle = Math.Clamp(newZRotation, MinRotation, MaxRotation);
}
