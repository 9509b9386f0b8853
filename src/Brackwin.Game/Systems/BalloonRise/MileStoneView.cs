/*
 * Draws one milestone as a piece of track with a fill bar, a numbered seal and a card of rewards.
 * The constructor builds the nodes and calls SetMileStoneView to fill them from the data.
 * SetClaimState then sets the lasting look, while SetClaimFx plays the change to claimed and ends
 * in that same look. BalloonRiseEventView drives FillBar and hangs its score pill on Track.
 */
namespace Brackwin.Game.Systems;

/// <summary>One stretch of the balloon's climb, with the milestone and its rewards at the top.</summary>
public sealed class MileStoneView : Component
{
    private const float Height = 216;
    private const float ShrinkSeconds = 0.3f;
    private const float BarX = -96;

    private readonly Label _mileStoneLevel;
    private readonly Image _mileStoneIdBg;
    private readonly Node _rewardParent;
    /// <summary>
    /// Two cells, so a milestone shows at most two rewards; with one, the second cell is hidden.
    /// </summary>
    private readonly RewardView[] _rewardViews = [new(120), new(120)];
    private readonly Particles _rewardsFx = new(Sparkles.Burst);
    private readonly Particles _stateFx = new(Sparkles.Burst);

    public MileStoneView(MileStoneData data)
    {
        Solid fill = new Solid(Palette.Gold, 9).Sized(24, Height).Docked(Anchor.Bottom);
        Node.Sized(Kit.PopupWidth, Height).With(
            Track = new Solid(Palette.Night, 12).Sized(36, Height).At(BarX, 0).With(fill).Node,
            _mileStoneIdBg = Kit.Icon(null, 96).At(BarX, Height / 2 - 42).With(_mileStoneLevel = Kit.Outlined(null, 40, 72), _stateFx.Hidden()),
            _rewardParent = new Row(12, _rewardViews) { Padding = new Insets(24, 12, 24, 24) }.Backed("kit/card").At(156, 36).Node,
            _rewardsFx.At(156, 36).Hidden());
        FillBar = new RectFillBar(fill.Node, isVertical: true);
        SetMileStoneView(data);
    }

    public MileStoneData Data { get; private set; }

    public RectFillBar FillBar { get; }

    public Node Track { get; }

    [MemberNotNull(nameof(Data))]
    public void SetMileStoneView(MileStoneData data)
    {
        (Data, _mileStoneLevel.Text) = (data, data.level.ToString());
        foreach ((int i, RewardView cell) in _rewardViews.Index())
        {
            cell.Node.Active = i < data.rewards.Count;
            if (i < data.rewards.Count)
                cell.SetReward(data.rewards[i]);
        }
    }

    public void SetClaimState(bool isClaimed)
    {
        // Scale goes back to 1 here because the claim effect leaves the card shrunk to nothing.
        _rewardParent.Scaled(1).Active = !isClaimed;
        _mileStoneIdBg.Picture = isClaimed ? "kit/seal-brass" : "kit/seal-wax";
        FillBar.Fill(isClaimed ? 1 : 0);
    }

    public void SetClaimFx()
    {
        SetClaimState(true);
        // SetClaimState has just hidden the card, so it is shown again to be seen shrinking; the
        // closing call hides it for good.
        _rewardParent.Active = _rewardsFx.Node.Active = _stateFx.Node.Active = true;
        StartRoutine(Routine.Over(ShrinkSeconds, t => _rewardParent.Scaled(1 - t), () => SetClaimState(true)));
    }

    /// <summary>
    /// Turns the bursts off with the view, so that they are not still on when it is next enabled.
    /// </summary>
    protected override void OnDisabled() => _rewardsFx.Node.Active = _stateFx.Node.Active = false;
}
