namespace Brackwin.Game.UI;

/// <summary>A punch for the plain button that it is on. The kit's buttons need none.</summary>
public sealed class ButtonClickAnimation : Component
{
    private Tween? _punch;

    public Vector2 DefaultScale { get; init; } = Vector2.One;

    public void ClickAnimation()
    {
        _punch?.Kill();
        Node.Scale = DefaultScale;
        _punch = Node.PunchScale(-0.1f, 0.15f, swings: 4);
    }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += ClickAnimation;
}

/// <summary>A click for the plain button that it is on. The kit's buttons need none.</summary>
public sealed class ButtonClickSound : Component
{
    public static void PlayButtonClickSound() => SoundHandler.Play(SoundType.ButtonClick);

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += PlayButtonClickSound;
}

/// <summary>Reports clicks on the collider of a thing in the world.</summary>
public sealed class WorldInputButton(Action? onClickEvent) : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) => onClickEvent?.Invoke();
}
