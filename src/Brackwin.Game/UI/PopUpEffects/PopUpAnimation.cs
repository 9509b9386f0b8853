namespace Brackwin.Game.UI;

/// <summary>Slides <paramref name="viewObject"/> up to the place that it has now.</summary>
public class PopUpAnimation(Node viewObject) : ProgressUiAnimation
{
    private readonly Vector2 _endPos = viewObject.AnchoredPosition;

    public Vector2 StartPos { get; init; } = new(0, -930);

    public Curve YCurve { get; init; } = Curve.OutBack;

    protected override void Pose(float shown) => viewObject.AnchoredPosition = Vector2.Lerp(StartPos, _endPos, YCurve.Evaluate(shown));
}

/// <summary>The slide, while a character steps in from the side.</summary>
public sealed class PopUpCharacterAnimation(Node viewObject, Node characterObject) : PopUpAnimation(viewObject)
{
    private readonly Vector2 _characterEndPos = characterObject.AnchoredPosition;

    public float CharacterStartX { get; init; } = -860;

    protected override void Pose(float shown)
    {
        base.Pose(shown);
        characterObject.AnchoredPosition = _characterEndPos with { X = float.Lerp(CharacterStartX, _characterEndPos.X, YCurve.Evaluate(shown)) };
    }
}
