/*
 * Shows the day's pack and gives its contents when the purchase succeeds. The constructor builds
 * the frame, but the rewards and the price come from SetOffer, which must run before the view is
 * of use. A successful purchase gives and logs each reward, opens the collect popup and then hides
 * this view.
 */
namespace Brackwin.Game.Systems;

/// <summary>The day's pack. It stays on sale all day, however often it is bought.</summary>
public sealed class DailyTaskOfferView : BaseView
{
    private const string Float = "Float";
    private const string Light = "Light";

    private readonly DailyTaskSetDataSO _set;
    private readonly Node _rewardsUis;
    private readonly IapPurchaseButton _purchaseButton;
    private readonly Animator _lamp;
    private IReadOnlyList<BaseReward> _rewards = [];

    public DailyTaskOfferView(DailyTaskSetDataSO set)
    {
        (_set, PriorityToShow, PopupOpenConditions) = (set, DailyTaskAnnouncementView.Priority + 2, [new CoreAndMetaPopupOpenCondition()]);
        Node lamp = new Node("Lamp").With(Kit.Sunburst(456), new Image("kit/glow") { Color = Palette.Gold }.Sized(480));
        Image hamper = Kit.Icon("challenge/hamper", 300);
        // The first and last keys are both -20, so the five-second loop joins without a jump.
        hamper.Having(new Animator(new Clip(Float, loops: true).Y(hamper, (0, -20), (2.5f, 20), (5, -20))) { Idle = Float });
        _lamp = Node.Add(new Animator(new Clip(Light).Alpha(lamp, (0, 0), (0.5f, 0), (0.7f, 0.8f), (0.85f, 0.3f), (1.5f, 1))));

        Popup("Today's Hamper", OnCloseButtonClick,
            DailyTaskLooks.Header(set, 384).With(lamp, hamper, new CountdownPill<DailyTaskManager>().At(Anchor.Bottom, 0, 6)),
            Kit.Gap(6),
            DailyTaskLooks.Panel(set, 312, Kit.Outlined(set.title, 48, 720)).With(_rewardsUis = new Row(24).At(0, -30).Node),
            _purchaseButton = new IapPurchaseButton(432, 120));
    }

    public void SetOffer(IReadOnlyList<BaseReward> rewards, IAPPurchaseData purchaseData)
    {
        // Kept for OnPurchase, which gives exactly this list. Until it is set the list is empty
        // and a purchase would give nothing.
        _rewards = rewards;
        // The old widgets go first, so that a second call replaces the rewards on show instead of
        // adding to them.
        _rewardsUis.DestroyChildren();
        foreach (BaseReward reward in rewards)
            _rewardsUis.AddChild(new Reward(180, RewardLook.Well, hasInfoButton: true)).Set(reward);
        _purchaseButton.SetData(purchaseData, OnPurchase);
    }

    public override void ShowView()
    {
        base.ShowView();
        // Starting from zero replays the flicker at each showing: dark for 0.5 seconds, up to 0.8,
        // down to 0.3, then full at 1.5.
        _lamp.Play(Light, from: 0);
    }

    public string GetDailyTaskOfferName() => _set.eventName;

    // The store may answer after the day, and this view with it, has gone. What was paid for is given all the same.
    private void OnPurchase(bool success)
    {
        if (!success)
            return;
        foreach (BaseReward reward in _rewards)
        {
            reward.GiveReward();
            DailyTaskManager.LogReward(reward, GetDailyTaskOfferName());
        }
        MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, _rewards, null);
        // Only the hiding needs this view to be alive.
        if (!IsDestroyed)
            HideView();
    }
}
