/*
 * Connects the settings popup to the stored settings and to the outside links. Each switch passes
 * its change on at once, so there is no confirm step and closing the popup has nothing to apply.
 */
namespace Brackwin.Game.UI;

public sealed partial class SettingPopup : BaseView
{
    private const string HelpSubject = "Brackwin: Quandrel Games - Feedback";

    public override void ShowView()
    {
        // The managers own these values, so the switches are set from them at every showing,
        // before the popup appears.
        _musicSlider.IsOn = SoundHandler.Instance.IsMusicOn;
        _sfxSlider.IsOn = SoundHandler.Instance.IsSFXOn;
        _notificationSlider.IsOn = SettingsDataManager.Instance.IsNotificationOn;
        _vibrationSlider.IsOn = SettingsDataManager.Instance.IsVibrationOn;
        _vibrationRow.Node.Active = GameRun.Platform.Haptics.IsSupported;
        base.ShowView();
    }

    private static void OnMusicSlider(bool isOn) => SoundHandler.Instance.SetMusicBus(isOn, isAllowFadeOut: true);

    private static void OnSFXSlider(bool isOn) => SoundHandler.Instance.SetSFXBus(isOn, isAllowFadeOut: true);

    private static void OnNotificationSlider(bool isOn) => SettingsDataManager.Instance.IsNotificationOn = isOn;

    private static void OnVibrationSlider(bool isOn) => SettingsDataManager.Instance.IsVibrationOn = isOn;

    private static void OnHelpButtonClick() => Links.MailSupport(HelpSubject);

    private static void OnLanguageButtonClick() => GlobalUIManager.Instance.GetView<LanguageSelectionView>().ShowPopUpFromSetting();

    /// <summary>
    /// Opens the store page directly and not through RateUsPopup.
    /// </summary>
    private void OnRateUsButtonClick() => LeaveFor(Link.StorePage);

    private void OnPrivacyPolicyButtonClick() => LeaveFor(Link.PrivacyPolicy);

    // Progress is saved at every change, so there is nothing left to do.
    private void OnSaveProgressButtonClick() => HideView();

    private void OnSocialButtonClick() => HideView();

    private void LeaveFor(Link link)
    {
        // The popup hides before the link opens, so the player does not come back to the settings.
        HideView();
        Links.Open(link);
    }
}
