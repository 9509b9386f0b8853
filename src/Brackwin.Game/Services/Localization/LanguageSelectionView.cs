/*
 * Lists two languages and keeps the marked one in _chosen until Apply stores it and hides the
 * view. It opens in two ways: at the game's start, with a callback and no close button, or from
 * the settings, with a close button and no callback of its own. The close button's state also
 * tells Apply which of the two to report to analytics.
 */
namespace Brackwin.Game.Services;

/// <summary>The choice of language, at the first start and from the settings. Nothing changes before Apply.</summary>
public sealed class LanguageSelectionView : BaseView
{
    private readonly LanguageButton[] _languageButtons;
    private readonly Node _closeButton;
    private string _chosen = Terms.English;
    private Action? _onLanguageSelected;

    public LanguageSelectionView()
    {
        _languageButtons = [new(Terms.English, "English", SetCurrentButton), new(Terms.Spanish, "Español", SetCurrentButton)];
        _closeButton = Popup("Language", OnCloseClick,
            Kit.Icon("icons/language", 192),
            new Column(12, _languageButtons),
            Kit.Button("Apply", OnApplyClick)).CloseButton!.Node;
    }

    /// <summary>Calls back at once if a language has been chosen before.</summary>
    public void CheckForLanguagePopUp(Action onCheckFinish)
    {
        if (SettingsDataManager.Instance.LanguageSelected)
            onCheckFinish();
        else
            ShowPopUpOnGameStart(onCheckFinish);
    }

    /// <summary>
    /// Hides the close button, so that the player has to apply a language before the callback lets
    /// the start go on.
    /// </summary>
    public void ShowPopUpOnGameStart(Action onLanguageSelected)
    {
        (_onLanguageSelected, _closeButton.Active) = (onLanguageSelected, false);
        ShowView();
    }

    public void ShowPopUpFromSetting()
    {
        _closeButton.Active = true;
        ShowView();
    }

    /// <summary>
    /// Starts from the language in use, so a mark left behind by closing without Apply is dropped.
    /// </summary>
    protected override void OnEnabled() => Mark(Terms.Language);

    private void SetCurrentButton(LanguageButton button) => Mark(button.Language);

    private void Mark(string language)
    {
        _chosen = language;
        foreach (LanguageButton button in _languageButtons)
            button.SetToggle(button.Language == language);
    }

    private void OnApplyClick()
    {
        LanguagePreference.Choose(_chosen);
        SettingsDataManager.Instance.LanguageSelected = true;
        HideView();
        _onLanguageSelected?.Invoke();
        // Forgotten after its one call, so that a later Apply from the settings does not run the
        // start's callback again.
        _onLanguageSelected = null;
        AnalyticsManager.Instance.GetHandler<LanguageAnalyticsHandler>().OnLanguageSelected(_closeButton.Active ? "Settings" : "GameStart", _chosen);
    }

    private void OnCloseClick() => HideView();
}
