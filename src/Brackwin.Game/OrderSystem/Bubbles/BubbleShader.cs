namespace Brackwin.Game.OrderSystem;

/// <summary>Makes the film of a bubble quiver, each bubble in its own way and out of step with the others.</summary>
public class BubbleShader : Component, IUpdate
{
    private const float Quiver = 0.03f;
    private const float SwayDegrees = 7;

    private Vector2 _noiseOffset;
    private float _timeOffset;

    public void ResetBubble() => (_noiseOffset, _timeOffset) = (new Vector2(Rng.Range(0f, 2f), Rng.Range(0f, 2f)), Rng.Range(-1f, 1f));

    public void Update()
    {
        double time = Time.Game + _timeOffset;
        Node.Scale = Vector2.One + Quiver * new Vector2(Wave(time * 0.9 + _noiseOffset.X), Wave(time * 1.1 + _noiseOffset.Y));
        Node.Angle = SwayDegrees * Wave(time * 0.4);
    }

    protected override void OnEnabled() => ResetBubble();

    private static float Wave(double halfTurns) => (float)double.SinPi(halfTurns);
}

public sealed class BubbleShaderHandler : BubbleShader;
