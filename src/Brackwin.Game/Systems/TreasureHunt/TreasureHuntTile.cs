namespace Brackwin.Game.Systems;

/// <summary>Anything that takes a place in the hunt's stack. By itself it is the closing card.</summary>
public class TreasureHuntTile : Component
{
    protected const float ScaleSeconds = 0.4f;

    protected static readonly Curve CardScaleCurve = Curve.OutBack;

    public TreasureHuntTile() => Node.Sized(384, 432);

    public void IntroduceCard(Vector2 position)
    {
        Node.At(position.X, position.Y).Active = true;
        StartRoutine(Routine.Over(ScaleSeconds, t => Node.Scaled(CardScaleCurve.Evaluate(t))));
    }
}
