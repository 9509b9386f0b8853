/*
 * Offers the rating popup in two ways. At start-up it registers for level-ups, and each one checks
 * the new level against a list from a content file and queues the popup if it is due. The settings
 * screen's way opens the popup directly, whatever the player answered before.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Asks for a rating at the start of a few levels, until the player has answered.</summary>
public sealed class RateUsPopupManager : Manager<RateUsPopupManager>
{
    private readonly Settings _settings = Content.Load<Settings>("services/rate-us.json");

    private static RateUsPopup Popup => MainUIManager.Instance.GetView<RateUsPopup>();

    public IReadOnlyList<int> showAtTheStartOfOrderManiaLevels => _settings.showAtTheStartOfOrderManiaLevels;

    public static void ShowRateUsPopup(Action? onClose)
    {
        // The close action is handed over before the popup opens, so that even an immediate close
        // finds it.
        Popup.RegisterPopupCloseAction(onClose);
        Popup.ShowView();
    }

    public void ShowRateUsPopUpFromSettings(Action? onClose) => ShowRateUsPopup(onClose);

    public void CheckForRateUsPopUpShow()
    {
        // The level must be in the list itself: with 5 and 10 listed, level 5 queues the popup and
        // level 6 does not.
        if (showAtTheStartOfOrderManiaLevels.Contains(GlobalDataSavingManager.Instance.GetOrderManiaLevel()) && !SettingsDataManager.Instance.RateUsClickedPrefs)
            AutoPopupHandler.Instance.AddInAutoOpenPopupList(Popup, Popup.ShowView);
    }

    /// <summary>
    /// Ends the automatic offers for good, since the setter saves the flag.
    /// </summary>
    public void OnFeedbackGiven() => SettingsDataManager.Instance.RateUsClickedPrefs = true;

    protected override void SelfInitialize()
    {
        GameManager.Instance.RegisterOnOrderManiaLevelUp(CheckForRateUsPopUpShow);
        OnSelfInitializeComplete();
    }

    private sealed class Settings
    {
        public required List<int> showAtTheStartOfOrderManiaLevels { get; init; }
    }
}
