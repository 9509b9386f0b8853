/*
 * Shows one life as two images laid over each other, of which one is active at a time. SetFull
 * swaps them and plays the entrance of the one that appears, and a loss also throws off shards.
 * The images' active flags are the only state, and a new heart starts full.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One of a game's lives: a full heart, or the empty case of one, each with its own entrance.</summary>
public sealed class LifeHeart : Component
{
    public const float Size = 96;

    // The pieces of a lost heart are gone within this time.
    private const float BreakSeconds = 1.3f;

    private readonly Image _fillHeart;
    private readonly Image _emptyHeart;
    private readonly Animator _heartAnimator;

    public LifeHeart()
    {
        Node.Sized(Size).With(_emptyHeart = Kit.Icon("arcade/heart-empty", Size).Hidden(), _fillHeart = Kit.Icon("icons/heart", Size));
        _heartAnimator = Node.Add(new Animator(
            new Clip("Heart Lose anim").Scale(_emptyHeart, (0, 1.35f), (0.12f, 0.85f), (0.3f, 1)),
            new Clip("Heart In anim").Scale(_fillHeart, (0, 0), (0.2f, 1.25f), (0.35f, 1))));
    }

    public bool IsFull => _fillHeart.Node.Active;

    /// <summary>
    /// Safe to call repeatedly with the same value: nothing replays unless the state changes.
    /// SetFull(true) on a new heart therefore plays no entrance.
    /// </summary>
    public void SetFull(bool full)
    {
        if (full && !_fillHeart.Node.Active)
        {
            _fillHeart.Node.Active = true;
            _heartAnimator.Play("Heart In anim");
            _emptyHeart.Node.Active = false;
        }
        else if (!full && !_emptyHeart.Node.Active)
        {
            _emptyHeart.Node.Active = true;
            _heartAnimator.Play("Heart Lose anim");
            _fillHeart.Node.Active = false;
            Sparkles.Play(HeartBreak, Node);
        }
    }

    /// <summary>
    /// Each shard lives between 0.6 and 1.3 seconds, so raising BreakSeconds also makes the
    /// longest-lived ones last longer.
    /// </summary>
    private static ParticleStyle HeartBreak => new("particles/shard")
    {
        Burst = 10,
        Speed = (200, 460),
        Drag = 2,
        Gravity = 800,
        Spin = (-360, 360),
        Life = (0.6f, BreakSeconds),
        Colors = [Palette.Wax, Palette.Rose, Palette.Cream],
    };
}
