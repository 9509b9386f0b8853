namespace Brackwin.Game.UI;

/// <summary>Shows a reward's plain quantity. Filled by <see cref="SetRewardData"/>, it is also a button that grants it.</summary>
public class RewardView(float size = 144, RewardLook look = RewardLook.Bare) : RewardWidget(size, look)
{
    private CurrencyRewardData? _currencyReward;
    private Action? _onRewardClaim;
    private Button? _claimButton;

    public void SetRewardData(CurrencyRewardData currencyRewardData, Action? onRewardClaim)
    {
        (_currencyReward, _onRewardClaim) = (currencyRewardData, onRewardClaim);
        _claimButton ??= Node.AddChild(Kit.TapArea(OnRewardButtonClick));
        SetReward(currencyRewardData);
        ShowView();
    }

    public void SetReward(BaseReward baseReward) => Fill(baseReward.GetSprite(), baseReward.GetQuantity().ToString());

    public void ShowView() => Node.Active = true;

    public void HideView() => Node.Active = false;

    public void OnRewardButtonClick()
    {
        if (_currencyReward is not { } reward)
            return;
        _onRewardClaim?.Invoke();
        reward.GiveReward();
        HideView();
    }
}

/// <summary>The small form, for a price tag or an order's pay.</summary>
public sealed class RewardViewPro(float size = 48, RewardLook look = RewardLook.Inline) : RewardView(size, look);
