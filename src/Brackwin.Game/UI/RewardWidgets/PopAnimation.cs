/*
 * Drives one node with two clips on one animator: In overshoots to 1.18 and settles at full size
 * after 0.45 s, and Out ends at scale 0.
 */
namespace Brackwin.Game.UI;

/// <summary>How a prize springs into sight and shrinks away.</summary>
public sealed class PopAnimation(Node body)
{
    private const string In = "In";
    private const string Out = "Out";

    private readonly Animator _animator = body.Add(new Animator(
        new Clip(In).Scale(body, (0, 0), (0.24f, 1.18f), (0.36f, 0.95f), (0.45f, 1)).Angle(body, (0, -14), (0.26f, 5), (0.45f, 0)),
        new Clip(Out).Scale(body, (0, 1), (0.07f, 1.12f), (0.22f, 0))));

    public void PlayIn() => _animator.Play(In);

    public void PlayOut() => _animator.Play(Out);

    public void Rest()
    {
        // Stopped before the pose is reset, so that a running clip cannot overwrite it.
        _animator.Stop();
        body.Scaled(1).Turned(0);
    }
}
