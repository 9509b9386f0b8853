namespace Brackwin.Game.UI;

/// <summary>A button over the whole of its parent, whose prompt pulses while a tap would be taken.</summary>
public sealed class TapToContinue : Button
{
    private readonly Label _prompt = Kit.Outlined("Tap to Continue", 52, 900).At(Anchor.Bottom, 0, 324);

    public TapToContinue(Action onClick)
        : base(onClick) => Node.Stretched().With(
        _prompt.Having(new Animator(new Clip("Pulse", loops: true).Scale(_prompt, (0, 1), (0.6f, 1.07f), (1.2f, 1))) { Idle = "Pulse" }));

    protected override void OnStateChanged() => _prompt.Node.Active = Interactable;
}
