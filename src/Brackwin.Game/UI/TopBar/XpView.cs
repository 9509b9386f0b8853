/*
 * Shows the level on a star, progress on a bar and a badge when a reward can be claimed. While
 * enabled it is subscribed to the level and point balances and to reward state. A change in points
 * runs FillXP, whose animated fill ends by asking the level handler to check for a level-up.
 */
namespace Brackwin.Game.UI;

/// <summary>The level star and its bar. It follows its balances, and a level is taken only when its bar has filled.</summary>
public sealed class XpView : CurrencyView
{
    private const float FillSeconds = 0.6f;

    private readonly ProgressBar _bar;
    private readonly LevelStar _star;
    private readonly Node _nudge;
    private Routine? _filling;

    public XpView()
        : base(CurrencyConstant.XpPoints)
    {
        Node.Sized(216, Kit.TouchSize).With(Button = new PictureButton(null, OnCurrencyButtonClick).Stretched());
        Button.Face.With(
            _bar = new ProgressBar(138, 54, "kit/bar-plum").At(36, 0),
            _star = new LevelStar(108).At(-57, 0),
            _nudge = Badge.Alert().Sized(48).At(96, 27).Node);
        Target = _star.Node;
    }

    private static XpLevelHandler Levels => XpLevelHandler.Instance;

    /// <summary>There is nothing to catch up with.</summary>
    public override void UpdateData()
    {
    }

    public override void OnCurrencyButtonClick() => MainUIManager.Instance.ShowView<XPLevelPassView>();

    /// <summary>
    /// Leaves out the base method, which serves an icon and a label that this view does not have.
    /// </summary>
    protected override void OnActivated()
    {
        _star.Show(Levels.CurrentLevel);
        SetNudge();
        CurrencyDataManager.Instance.RegisterOnRewardUpdate(CurrencyConstant.XpLevel, UpdateXpLevel);
        CurrencyDataManager.Instance.RegisterOnRewardUpdate(CurrencyConstant.XpPoints, UpdateXpPoint);
        Levels.RegisterOnRewardStateChange(SetNudge);
        FillXP(Levels.CurrentXP);
    }

    protected override void OnDisabled()
    {
        // InstanceOrNull lets this run when a handler no longer exists, as during shutdown.
        CurrencyDataManager.InstanceOrNull?.DeregisterOnRewardUpdate(CurrencyConstant.XpLevel, UpdateXpLevel);
        CurrencyDataManager.InstanceOrNull?.DeregisterOnRewardUpdate(CurrencyConstant.XpPoints, UpdateXpPoint);
        XpLevelHandler.InstanceOrNull?.DeregisterOnRewardStateChange(SetNudge);
    }

    private void UpdateXpLevel(int before, int after)
    {
        _star.Show(after);
        // A punch still running is ended and the scale reset, so that quick level-ups don't build
        // on a half-swung star.
        _star.Node.KillTweens();
        _star.Scaled(1).Node.PunchScale(0.4f, 0.5f);
        Sparkles.Play(Sparkles.Burst, _star.Node);
    }

    private void UpdateXpPoint(int before, int after) => FillXP(after);

    private void SetNudge() => _nudge.Active = Levels.IsAnyRewardClaimable();

    private void FillXP(int points)
    {
        // An older fill that ran on past a level-up would leave the bar full.
        _filling?.Stop();
        float to = MathF.Min(1, (float)points / Levels.XPToNextLevel);
        // A partial target at or below the present fill is set at once, without a level check.
        // After a level-up at a full bar, 30 of 100 points thus drops it straight to 0.3.
        if (to < 1 && to <= _bar.Value)
        {
            _bar.Value = to;
            return;
        }
        // A full bar starts again from empty, since 1 % 1 is 0, so points that cover yet another
        // level show a second whole fill. A bar at 0.4 goes on from 0.4.
        float from = _bar.Value % 1;
        _filling = StartRoutine(Routine.Over(FillSeconds, t => _bar.Value = float.Lerp(from, to, t), Levels.CheckForUpdateXPLevel));
    }
}
