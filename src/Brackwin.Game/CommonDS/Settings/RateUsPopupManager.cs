namespace Brackwin.Game.CommonDS;

/// <summary>Asks for a rating at the start of a few levels, until the player has answered.</summary>
public sealed class RateUsPopupManager : Manager<RateUsPopupManager>
{
    private static RateUsPopup Popup => MainUIManager.Instance.GetView<RateUsPopup>();

    public static void ShowRateUsPopup(Action? onClose)
    {
        Popup.RegisterPopupCloseAction(onClose);
        Popup.ShowView();
    }

    public void ShowRateUsPopUpFromSettings(Action? onClose) => ShowRateUsPopup(onClose);

    public void CheckForRateUsPopUpShow()
    {
        if (GlobalDataSavingManager.Instance.GetOrderManiaLevel() is 5 or 12 or 24 && !SettingsDataManager.Instance.RateUsClickedPrefs)
            AutoPopupHandler.Instance.AddInAutoOpenPopupList(Popup, Popup.ShowView);
    }

    public void OnFeedbackGiven() => SettingsDataManager.Instance.RateUsClickedPrefs = true;

    protected override void SelfInitialize()
    {
        GameManager.Instance.RegisterOnOrderManiaLevelUp(CheckForRateUsPopUpShow);
        OnSelfInitializeComplete();
    }
}
