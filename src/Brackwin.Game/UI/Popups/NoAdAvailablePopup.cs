/*
 * Tells the player that no ad can be shown and counts how often a reward was promised. Each
 * enabling decides anew whether the promise still stands, and the reward line and canRewardGrant
 * then hold that answer until the next enabling.
 */
namespace Brackwin.Game.UI;

/// <summary>Apologises for a missing ad. The first few times it also promises the reward.</summary>
public sealed class NoAdAvailablePopup : BaseView
{
    private const int NoAdRewardCount = 2;

    private readonly Label _rewardLineText;
    private int _currentRewardGrantCount;

    public NoAdAvailablePopup() =>
        Popup("No Ad to Show", OnOkClick,
            Kit.Icon("icons/ad", 240),
            Kit.Body("The projectionist is changing reels. Please try again later."),
            _rewardLineText = Kit.Heading("This one is on the house!"),
            Kit.Button("OK", OnOkClick));

    public bool canRewardGrant { get; private set; }

    public void AddReward()
    {
        if (canRewardGrant)
            _currentRewardGrantCount++;
    }

    /// <summary>
    /// With a limit of 2, counts 0 and 1 show the line and count 2 hides it.
    /// </summary>
    protected override void OnEnabled() => _rewardLineText.Node.Active = canRewardGrant = _currentRewardGrantCount < NoAdRewardCount;

    private void OnOkClick()
    {
        AddReward();
        OnCloseButtonClick();
    }
}
