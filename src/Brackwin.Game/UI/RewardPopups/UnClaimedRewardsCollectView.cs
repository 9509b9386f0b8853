/*
 * Lists rewards in a grid and lets the player send them off with one button. ShowView fills the
 * cards and opens the popup before it runs the caller's callback; the manager grants the rewards
 * there, so Claim only plays the animations and closes.
 */
namespace Brackwin.Game.UI;

public sealed class UnClaimedRewardsCollectView : BaseView
{
    private const float HideDelay = 1;

    private readonly RewardGrid _cards;
    private readonly KitButton _claimButton;
    private IReadOnlyList<BaseReward> _rewards = [];

    public UnClaimedRewardsCollectView() => Popup("Unclaimed Rewards", null,
        new Node().Sized(240).With(Kit.Sunburst(420), Kit.Icon("icons/gift", 228), new Particles(Sparkles.Twinkle(new Vector2(420, 240)))),
        Kit.Body("You earned these and never came for them. We kept them safe!"),
        _cards = new RewardGrid(columns: 4, visibleRows: 3, cardSize: 168, RewardLook.Well),
        _claimButton = Kit.Button("Claim", OnClaimClicked));

    public void ShowView(IReadOnlyList<BaseReward> rewards, Action? onPopUpShown)
    {
        // A copy, since Claim still needs these rewards after the callback has run.
        _rewards = [.. rewards];
        _cards.Show(_rewards);
        _claimButton.Interactable = true;
        ShowView();
        onPopUpShown?.Invoke();
    }

    public void OnClaimClicked()
    {
        _claimButton.Interactable = false;
        After(HideDelay, HideView);
        // Card i was filled from reward i, so the shared index gives each animation its starting
        // place.
        for (int i = 0; i < _rewards.Count; i++)
            _rewards[i].PlayAnimation(_cards[i].Node);
    }
}
