/*
 * Turns scripted tap spots into scenery that reacts: a lamp switches, an object throws sparks, a
 * figure hops, and other kinds become a reward. Create picks the class and hands it the picture to
 * work on. The base class tells a tap from a drag and calls OnTap, which each subclass fills in.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A piece of scenery that answers a tap, but not a drag of the camera that begins on it.</summary>
public abstract class TapInteraction : PointerTarget, IPointerClick, IDraggable
{
    private bool _isDragging;

    public static TapInteraction Create(TapScript script)
    {
        Node look = script.picture is null ? new Node() : Kit.Art(script.picture).Node;
        // Any kind not named here becomes a reward, so a new kind needs an arm of its own.
        TapInteraction tap = script.kind switch
        {
            TapKind.Lamp => new ObjectTapInteraction(look),
            TapKind.Particles => new ParticleTapInteraction(look),
            TapKind.Figure => new SkeletalAnimationTapInteraction(look),
            _ => new RewardOnTapInteraction(look, script.prefsKey, new CurrencyRewardData(script.currencyId, script.quantity)),
        };
        // The touch area comes from the script, so a spot without a picture can still be tapped.
        return tap.Sized(script.size.X, script.size.Y);
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        // Relies on the click arriving before OnEndDrag. Were the flag cleared first, letting go
        // of a drag would count as a tap.
        if (!_isDragging)
            OnTap();
    }

    public virtual void OnDrag(PointerEvent e) => _isDragging = true;

    public virtual void OnEndDrag(PointerEvent e) => _isDragging = false;

    protected abstract void OnTap();
}

/// <summary>A lamp.</summary>
public sealed class ObjectTapInteraction : TapInteraction
{
    private readonly Node _light;

    public ObjectTapInteraction(Node light) => Node.With(_light = light);

    public bool IsLit => _light.Active;

    protected override void OnTap()
    {
        // Only the picture is switched. This node stays active, so a lamp that is off can be
        // tapped on again.
        _light.Active = !_light.Active;
        SoundHandler.Play(SoundType.ElectricityButtonPress);
    }
}

/// <summary>Swings, and lets go a shower of sparks.</summary>
public sealed class ParticleTapInteraction : TapInteraction
{
    private const float WaitTime = 1;

    private readonly Node _look;
    private readonly Particles _particles = new(Sparkles.Burst with { Burst = 22, Gravity = 240, Life = (0.6f, 1) }) { PlaysOnEnable = false };
    private Routine? _burst;

    public ParticleTapInteraction(Node look) => Node.With(_look = look, _particles);

    protected override void OnTap()
    {
        // A tap while the last burst's wait is running is dropped.
        if (_burst is { IsRunning: true })
            return;
        _particles.Play();
        // The swing takes 0.8 of the wait, so it is over before another tap can start a new one on
        // top of it.
        _look.PunchAngle(10, WaitTime * 0.8f);
        SoundHandler.Play(SoundType.CollectibleItemTap);
        // Nothing happens when this ends. It runs only for the check above to look at.
        _burst = After(WaitTime, null);
    }
}

/// <summary>A creature that hops and wiggles.</summary>
public sealed class SkeletalAnimationTapInteraction : TapInteraction
{
    private const string AnimationName = "Hop";

    private readonly Animator _animator;

    /// <summary>
    /// Each track is a list of times and values. The hop dips to -8, peaks at 54 and lands by 0.62,
    /// while the wiggle runs from 0.5 to 0.9. All three end at rest (0, 1 and 0), so the figure is
    /// left as it was found.
    /// </summary>
    public SkeletalAnimationTapInteraction(Node figure) => _animator = Node.With(figure).Add(new Animator(new Clip(AnimationName)
        .Y(figure, (0, 0), (0.1f, -8), (0.3f, 54), (0.5f, -6), (0.62f, 0))
        .ScaleY(figure, (0, 1), (0.1f, 0.92f), (0.25f, 1.06f), (0.5f, 0.94f), (0.62f, 1))
        .Angle(figure, (0.5f, 0), (0.62f, 5), (0.76f, -4), (0.9f, 0))));

    protected override void OnTap() => _animator.Play(AnimationName);
}
