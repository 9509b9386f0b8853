namespace Brackwin.Game.MetaGame;

/// <summary>Fades a dialogue's dim while its stage rises from below. The stage itself never fades: its figures' parts would show through.</summary>
public sealed class StageEntrance(DialogueStage stage, Node dim) : ProgressUiAnimation
{
    private const float Drop = 1500;

    private readonly Vector2 _rest = stage.Node.AnchoredPosition;

    protected override void Pose(float shown)
    {
        dim.Alpha = shown;
        stage.Node.AnchoredPosition = _rest - new Vector2(0, Drop * (1 - Curve.OutCubic.Evaluate(shown)));
    }
}
