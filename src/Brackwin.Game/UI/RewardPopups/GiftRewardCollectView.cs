/*
 * Plays a gift in two taps. ShowView grants the rewards, prepares their slots out of sight and
 * flies the wrapped box in; the first tap bursts the box and shows the slots, and the second flies
 * the rewards out, runs the end action and hides the view. _isGiftBoxOpen tells the taps apart.
 * The base class turns taps off as it takes one, so the next stage must turn them on again.
 */
namespace Brackwin.Game.UI;

/// <summary>A gift from the case file: one tap bursts it and another collects. It grants the rewards itself, as it shows.</summary>
public sealed class GiftRewardCollectView : CelebrationView
{
    private const float BoxDelay = 0.25f;
    private const float BoxSeconds = 0.6f;
    private const float BoxStartScale = 0.3f;
    /// <summary>
    /// Longer than the box's entrance, which takes 0.25 + 0.6 = 0.85 seconds.
    /// </summary>
    private const float FirstTapDelay = 1.3f;
    private const float AnswerDelay = 0.5f;

    /// <summary>
    /// A fraction of the view's rectangle, used as the middle point that bends the box's path.
    /// </summary>
    private static readonly Vector2 MidPoint = new(0.5f, 0.8f);

    private readonly Node _slotsParent;
    private readonly Node _boxPlace;
    private readonly GiftBox _box;
    private GiftRewardItemUI[] _slots = [];
    private IReadOnlyList<BaseReward> _rewards = [];
    private Action? _endAction;
    private bool _isGiftBoxOpen;

    public GiftRewardCollectView()
        : base("A Gift for You!")
    {
        Rows.With(new Node("Prizes").Sized(900, 660).With(_slotsParent = new Grid(3, 24).At(0, 24).Node));
        Node.With(_boxPlace = new Node().At(0, -84).With(_box = new GiftBox()));
    }

    public void ShowView(IReadOnlyList<BaseReward> rewardItems, Vector2 giftboxPosition, bool isSpecialGift, Action? endAction)
    {
        (_rewards, _endAction, _isGiftBoxOpen) = ([.. rewardItems], endAction, false);
        // Granted before anything is animated, so the player has the rewards even if the view
        // closes early. The later flight does not grant them again.
        foreach (BaseReward reward in _rewards)
            reward.GiveReward();
        // The slots stay hidden until OpenBox, or they would give away the prizes.
        _slotsParent.Hidden().DestroyChildren();
        _slots = [.. _rewards.Select(AddSlot)];
        ShowView();
        // Also makes the box visible again, since the last opening hid it.
        _box.Wrap(isSpecialGift);
        StartRoutine(FlyBoxIn(giftboxPosition));
        After(FirstTapDelay, () => TakesTaps = true);
    }

    public override void HideView()
    {
        // The slots go as soon as hiding starts, so the flights that begin at their images must be
        // over by then.
        _slotsParent.DestroyChildren();
        _slots = [];
        base.HideView();
    }

    protected override void Continue()
    {
        // An open box means that this is the second tap.
        if (_isGiftBoxOpen)
            After(AnswerDelay, () => FlyOut(_rewards, _slots, OnAllRewardsCollected));
        else
            StartRoutine(OpenBox());
    }

    private GiftRewardItemUI AddSlot(BaseReward reward)
    {
        GiftRewardItemUI slot = _slotsParent.AddChild(new GiftRewardItemUI());
        slot.SetUI(reward);
        return slot;
    }

    private IEnumerator<Wait> FlyBoxIn(Vector2 start)
    {
        _box.Scaled(BoxStartScale).Node.Position = start;
        yield return Wait.Seconds(BoxDelay);
        yield return Wait.Over(BoxSeconds, t =>
        {
            _box.Node.Position = Maths.Bezier(start, Node.WorldRect.At(MidPoint), _boxPlace.Position, Curve.InOutSine.Evaluate(t));
            _box.Scaled(float.Lerp(BoxStartScale, 1, Curve.OutBack.Evaluate(t)));
        });
    }

    private IEnumerator<Wait> OpenBox()
    {
        _isGiftBoxOpen = true;
        _box.BurstOpen();
        yield return Wait.Seconds(AnswerDelay);
        _slotsParent.Active = true;
        foreach (GiftRewardItemUI slot in _slots)
            slot.PlayInAnimation();
        ThrowConfetti();
        // Waits the remaining 1.1 - 0.5 = 0.6 seconds of the blast before the box is hidden and
        // taps return.
        yield return Wait.Seconds(GiftBox.BlastSeconds - AnswerDelay);
        _box.Hidden();
        TakesTaps = true;
    }

    private void OnAllRewardsCollected()
    {
        Log.Guard(_endAction);
        HideView();
    }
}
