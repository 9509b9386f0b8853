namespace Brackwin.Game.UI;

/// <summary>The small "i" that tells more about an item or a chest.</summary>
public sealed class InfoButton : PictureButton
{
    private BaseReward? _reward;
    private bool _canHideAllInfo;

    /// <param name="opensToolTip">Prefers a tooltip, where the reward has one, to a popup.</param>
    public InfoButton(bool opensToolTip = false, float size = 60)
        : base("kit/info", null)
    {
        Margin = MathF.Max(0, Kit.TouchSize - size) / 2;
        Clicked = opensToolTip ? OnToolTipButtonClicked : OnInfoButtonClick;
        Node.Sized(size);
    }

    public void SetButton(ItemId itemId, bool canHideAllInfo) => SetButton(new ItemRewardData(itemId, 1), canHideAllInfo);

    public void SetButton(BaseReward? reward, bool canHideAllInfo)
    {
        (_reward, _canHideAllInfo) = (reward, canHideAllInfo);
        Node.Active = reward is not CurrencyRewardData;
    }

    /// <summary>Is there for an item, and for no other reward.</summary>
    public void SetForItem(BaseReward reward)
    {
        SetButton(reward, false);
        Node.Active = reward is ItemRewardData;
    }

    public void EnableButton(bool state) => Interactable = state;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnInfoButtonClick()
    {
        if (_reward is not { } reward)
            return;
        try
        {
            reward.OpenInfo(Node, _canHideAllInfo);
        }
        catch
        {
            AnalyticsManager.Instance.SetCrashReportCustomKey("Info_Button_Data", $"{reward.GetType().Name} --- {reward.GetName()} --- {Node.Path}");
            throw;
        }
    }

    public void OnToolTipButtonClicked() => MainUIManager.Instance.mainToolTipsHolder.ShowInfo(_reward, Node);
}
