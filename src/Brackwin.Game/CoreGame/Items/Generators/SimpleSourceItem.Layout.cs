/*
 * Builds the nodes that a generator is drawn with and keeps them in step with its state.
 * UpdateLook is the main path: it reads CanSpawn and the record, then switches glow, stars, badge,
 * pulse, tint, tap count and clock between ready and waiting. Highlight and dragging override
 * parts of that for a while, and ShowMultiplier swaps pictures and star color without touching the
 * rest of the state.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>How a generator looks under one multiplier of the generator booster.</summary>
public sealed record MultiplierBasedSourceIndicationData(int multiplier, Color starColor, string energySymbol, string plusSymbol);

public sealed partial class SimpleSourceItem
{
    private const string AddedTapsClip = "TextInOutAnimationNew";

    private static readonly MultiplierBasedSourceIndicationData[] MultiplierLooks =
    [
        new(1, Palette.Cream, "board/energy-badge", "kit/plus"),
        new(2, Palette.Sky, "board/energy-badge-2", "kit/plus"),
        new(4, Palette.Rose, "board/energy-badge-4", "kit/plus"),
    ];

    private readonly Image _glow;
    private readonly Particles _stars;
    private readonly CommonEnergyAnimation _pulse;
    private readonly CommonEnergyAnimation _energySymbol;
    private readonly Image _plusSymbol;
    private readonly Label _tapCount;
    private readonly Label _addedTaps;
    private readonly Animator _addedTapsAnimator;
    private readonly SourceTimerClock _clock;
    /// <summary>
    /// Kept apart from the glow's own active flag, which also depends on CanSpawn, so that
    /// UpdateLook can bring the glow back when a resting generator refills.
    /// </summary>
    private bool _isStanding;

    public SimpleSourceItem()
    {
        _pulse = Sprite.Node.Add(new CommonEnergyAnimation(Sprite, CommonEnergyAnimation.Breath));
        Image badge = Kit.Icon("board/energy-badge", 50).Named("EnergyBadge");
        _energySymbol = badge.Node.Add(new CommonEnergyAnimation(badge, CommonEnergyAnimation.Beat));
        // The energy badge hangs in a plain node that holds the corner offset, because its
        // animation overwrites the badge's own height and would pull it out of the corner. The
        // plus is not animated and takes the offset directly.
        Body.With(
            _glow = Kit.Icon("board/cell-source", Pixels).Named("Glow").Hidden(),
            _stars = new Particles(Sparkles.Twinkle(new Vector2(100)) with { Rate = 2, Size = (18, 32), Colors = [Color.White] }),
            new Node().At(39, -39).With(badge),
            _plusSymbol = Kit.Icon("kit/plus", 50).Named("Plus").At(39, -39).Hidden(),
            Kit.Icon("kit/badge", 52).Named("ExtraTaps").At(-37, 37).With(_tapCount = Kit.Outlined(null, 32, 42).At(0, 2)),
            _clock = new SourceTimerClock(Body),
            _addedTaps = Kit.Outlined(null, 56, Pixels).Ordered(SortingLayers.BoardHighlight).Hidden());
        _glow.Node.SiblingIndex = 0;
        _addedTapsAnimator = Body.Add(new Animator(new Clip(AddedTapsClip)
            .Active(_addedTaps, (0, true), (1, false))
            .Y(_addedTaps, (0, 10), (0.9f, 90))
            .Scale(_addedTaps, (0, 0.3f), (0.2f, 1.2f), (0.35f, 1))
            .Alpha(_addedTaps, (0.6f, 1), (1, 0))));
    }

    /// <summary>
    /// The plus replaces the energy badge in the same corner. When the highlight ends, the badge
    /// returns only if the generator can spawn.
    /// </summary>
    public override void Highlight(bool state)
    {
        base.Highlight(state);
        _energySymbol.Node.Active = !state && CanSpawn;
        _plusSymbol.Node.Active = state;
    }

    public override void OnStartDrag(int sortingLayerID)
    {
        SetStanding(false);
        base.OnStartDrag(sortingLayerID);
    }

    protected override void OnPositioned() => SetStanding(true);

    // The glow fills the cell, so it would be a flying square on a generator that moves.
    private void SetStanding(bool isStanding)
    {
        _isStanding = isStanding;
        _glow.Node.Active = isStanding && CanSpawn;
    }

    private void UpdateLook()
    {
        bool isReady = CanSpawn;
        // Passes the same value again just to check the glow against the present CanSpawn.
        SetStanding(_isStanding);
        _stars.Node.Active = _energySymbol.Node.Active = isReady;
        _pulse.SetIdleAnimation(isReady);
        Sprite.Color = isReady ? Color.White : SourceTimerClock.WaitingTint;
        // The label's parent is the badge picture behind it, so number and backing hide together.
        _tapCount.Node.Parent!.Active = Record.ExtraTapsAvailable;
        _tapCount.Text = Record.extraTaps.ToString();
        if (isReady)
        {
            // OnTimerComplete calls HideTimer just before this method, and clearing the clock here
            // would cut its closing short.
            if (!_clock.IsClosing)
                _clock.Clear();
            return;
        }
        _clock.ShowTimer();
        // Sets the dial at once, so that it shows no old value until the next tick.
        UpdateClock();
    }

    private void ShowMultiplier(int multiplier)
    {
        // Without a boost the look for 1 is used whatever is passed in. A multiplier that has no
        // entry, such as 3, leaves the look as it is.
        if (IsPooled || Array.Find(MultiplierLooks, look => look.multiplier == (IsBoosted ? multiplier : 1)) is not { } shown)
            return;
        (_stars.Color, _energySymbol.SpriteRenderer.Picture, _plusSymbol.Picture) = (shown.starColor, shown.energySymbol, shown.plusSymbol);
        if (IsBoosted && CanSpawn)
            _energySymbol.PlayInAnimation(_energySymbol.PlayEnergyIdelAnimation);
    }

    private void ShowAddedTaps(int taps)
    {
        _addedTaps.Text = $"+{taps}";
        // Starts from 0 even in mid-play, so a second gain shows its own full rise.
        _addedTapsAnimator.Play(AddedTapsClip, from: 0);
    }

    private void ResetGeneratorLook()
    {
        SetStanding(false);
        _clock.Clear();
        _addedTaps.Node.Active = _plusSymbol.Node.Active = false;
    }
}
