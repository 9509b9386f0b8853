/*
 * Builds the settings popup from four switches, a grid of shortcuts and a version line. The
 * switches get their handlers here but their state only in ShowView, so they must not be read as
 * settings before the first showing.
 */
namespace Brackwin.Game.UI;

public sealed partial class SettingPopup
{
    /// <summary>
    /// A field initialiser cannot use instance methods, so the handlers of these switches must stay
    /// static.
    /// </summary>
    private readonly Switch _musicSlider = new(OnMusicSlider);
    private readonly Switch _sfxSlider = new(OnSFXSlider);
    private readonly Switch _notificationSlider = new(OnNotificationSlider);
    private readonly Switch _vibrationSlider = new(OnVibrationSlider);
    /// <summary>
    /// Kept so that ShowView can hide the whole row, label included, where haptics are not
    /// supported.
    /// </summary>
    private readonly Row _vibrationRow;

    public SettingPopup() =>
        Popup("Settings", OnCloseButtonClick,
            Kit.Well(
                SwitchRow("icons/music", "Music", _musicSlider),
                SwitchRow("icons/sound", "Sounds", _sfxSlider),
                SwitchRow("icons/bell", "Notifications", _notificationSlider),
                _vibrationRow = SwitchRow("icons/vibration", "Vibration", _vibrationSlider)),
            new Grid(2, 12,
                Shortcut("icons/language", "Language", OnLanguageButtonClick),
                Shortcut("icons/mail", "Help", OnHelpButtonClick),
                Shortcut("icons/star", "Rate Us", OnRateUsButtonClick),
                Shortcut("icons/shield", "Privacy", OnPrivacyPolicyButtonClick),
                Shortcut("icons/cloud", "Save Progress", OnSaveProgressButtonClick),
                Shortcut("icons/heart", "Community", OnSocialButtonClick)),
            Kit.Caption().Showing($"v{AppInfo.Version}"));

    /// <summary>
    /// The term also names the switch, as "Music" gives "MusicSwitch", so rewording a label changes
    /// that name.
    /// </summary>
    private static Row SwitchRow(Picture icon, string term, Switch toggle) =>
        new(24, Kit.Icon(icon, 96), Kit.Heading(term, 400).Aligned(Anchor.Left), toggle.Named($"{term}Switch"));

    private static KitButton Shortcut(Picture icon, string term, Action onClick)
    {
        // The button has no label of its own, because the icon and the term are placed side by
        // side on its face.
        KitButton button = Kit.Button(null, onClick, ButtonColor.Harbour, 390).Named(term);
        button.Face.With(Kit.Icon(icon, 72).At(Anchor.Left, 60, 9), Kit.Outlined(term, 38, 264).Sized(264, 84).At(39, 9));
        return button;
    }
}
