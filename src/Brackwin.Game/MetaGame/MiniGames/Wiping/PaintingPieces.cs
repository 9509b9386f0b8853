namespace Brackwin.Game.MetaGame;

/// <summary>A faded patch of one colour. Make it a target, so that brushes find it.</summary>
public sealed class Dust : Component
{
    private const float FadeSeconds = 1;
    private const float WrongSeconds = 0.6f;

    private readonly Image _dustSpriteRenderer;
    private readonly Node _wrongSprite;

    /// <param name="dustSpriteRenderer">The faded picture, which patches of one colour may share.</param>
    public Dust(int id, Image dustSpriteRenderer)
    {
        (this.id, _dustSpriteRenderer) = (id, dustSpriteRenderer);
        Node.With(_wrongSprite = Kit.Icon("kit/close", 120).Ordered(SortingLayers.MiniGame, 15).Scaled(0).Hidden().Node);
    }

    public int id { get; }

    public bool IsCleared { get; private set; }

    public void Clear()
    {
        IsCleared = true;
        _dustSpriteRenderer.Node.FadeTo(0, FadeSeconds).Eased(Curve.Linear);
    }

    public void PlayWrongAnimation(Vector2 place, Action onComplete)
    {
        (_wrongSprite.Position, _wrongSprite.Active) = (place, true);
        new Sequence()
            .Append(_wrongSprite.ScaleTo(1, WrongSeconds).Eased(Curve.OutBack))
            .Append(_wrongSprite.ScaleTo(0, WrongSeconds).Eased(Curve.InBack))
            .Call(() => _wrongSprite.Active = false)
            .OnComplete(onComplete);
    }
}

/// <summary>A pot of paint with its brush standing in it.</summary>
public sealed class PaintBottle : Component, IPointerClick
{
    private readonly Image _tick = Kit.Icon("kit/tick", 84).At(66, -84).Scaled(0);
    private Action<int>? _onPointerClick;

    public PaintBottle(int id, Image pot, Image brush)
    {
        (this.id, brushSpriteRenderer) = (id, brush);

        // It takes the pointer before the brush in hand does, whose long handle often hangs over the pots.
        Node target = new Node("Target").Stretched().Ordered(SortingLayers.MiniGame, 25).Blocking();
        Node.Sized(216, 280).With(brush.Zoomed(0.72f).Turned(-12).At(34, 150), pot.At(0, -36), _tick, target);
    }

    public int id { get; }

    public Image brushSpriteRenderer { get; }

    public void InitObject(Action<int> onPointerClick) => _onPointerClick = onPointerClick;

    public void OnPointerClick(PointerEvent e)
    {
        Node.KillTweens();
        Node.Scaled(1).PunchScale(0.1f, 0.4f);
        _onPointerClick?.Invoke(id);
    }

    public void ShowDone() => _tick.Node.ScaleTo(1, 0.4f).Eased(Curve.OutBack);
}

/// <summary>Wipes the patches of its own colour. Lifted after enough of that, it clears them altogether.</summary>
/// <param name="parent">The place on its patch where it appears, and where the hint takes it.</param>
public sealed class PaintBrush(int id, Image picture, WipeMarks marks, Node parent) : HandTool(picture)
{
    private Action<int>? _onDustRemoved;
    private bool _isAnimationRunning;

    public int id { get; } = id;

    public Node parent { get; } = parent;

    public int dustThreshold { get; init; } = 40;

    public int spawnObjectCount { get; private set; }

    public void InitObject(Action<int> onDustRemoved) => _onDustRemoved = onDustRemoved;

    public override void OnPointerUp(PointerEvent e)
    {
        if (spawnObjectCount >= dustThreshold)
            _onDustRemoved?.Invoke(id);
    }

    // A cleared patch stays a target, or its colour's place would count as whatever lies under it.
    protected override void Work()
    {
        if (Touched?.Get<Dust>() is not { IsCleared: false } dust)
            return;
        if (dust.id == id)
        {
            marks.WipeAt(Node.Position);
            spawnObjectCount++;
            PlayStroke(SoundType.ChalkWriting);
        }
        else if (!_isAnimationRunning)
        {
            _isAnimationRunning = true;
            SoundHandler.Play(SoundType.ItemRefused);
            dust.PlayWrongAnimation(Node.Position, () => _isAnimationRunning = false);
        }
    }
}
