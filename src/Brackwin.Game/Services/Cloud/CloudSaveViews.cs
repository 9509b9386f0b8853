/*
 * Builds the popups that let a player choose between two saves, and a plain message view.
 * DataConflictPopup and DataReplaceConfirmationView each hold a pair of DataConflictViewConfig
 * panels, filled from cloud records through CurrenciesIn and from GlobalDataSavingManager for this
 * device. The buttons are made once, in the constructors, and read the callback fields when
 * clicked, so each opening stores its callbacks before the view is shown. Those two popups run the
 * chosen callback and then hide themselves, while DataSyncView only runs it.
 */
using System.Globalization;

namespace Brackwin.Game.Services;

/// <summary>The balances of one save, as the choice between two saves shows them.</summary>
public sealed class DataConflictViewConfig : IHasNode
{
    private readonly Label _dateAmount = Kit.Caption(width: 0), _dateTerm = Kit.Caption(width: 0);
    private readonly Label _coinsText = Kit.Body(width: 300), _gemsText = Kit.Body(width: 300);
    private readonly Label _levelText = Kit.Body(width: 300), _pointsText = Kit.Body(width: 300);

    public DataConflictViewConfig(string heading) => Node = Kit.Well(Kit.Heading(heading, 300), new Row(8, _dateAmount, _dateTerm), _coinsText, _gemsText, _levelText, _pointsText).Node;

    public Node Node { get; }

    /// <summary>The balances saved in a set of cloud records; none when it holds no such record.</summary>
    public static Dictionary<int, int> CurrenciesIn(Dictionary<string, string> records) =>
        records.TryGetValue(PrefsConstants.Current_Currency_Data, out string? json) ? SerializeUtility.DeserializeObject<Dictionary<int, int>>(json) ?? [] : [];

    public void SetData(Dictionary<int, int> currencies, XpLevelsDataSO xpLevels)
    {
        // A missing level counts as 1 and the other missing balances as zero. An empty set
        // therefore shows "Level 1" and "XP: 0/" followed by what level 1 needs, as the XP target
        // is looked up for the level shown.
        int level = currencies.GetValueOrDefault(CurrencyConstant.XpLevel, 1);
        _coinsText.SetTerm("Coins: {0}", currencies.GetValueOrDefault(CurrencyConstant.Coin));
        _gemsText.SetTerm("Gems: {0}", currencies.GetValueOrDefault(CurrencyConstant.Gem));
        _levelText.SetTerm("Level {0}", level);
        _pointsText.SetTerm("XP: {0}", $"{currencies.GetValueOrDefault(CurrencyConstant.XpPoints)}/{xpLevels.GetXPNeededForLevel(level)}");
    }

    /// <summary>An amount, which may be empty, before a term that follows the language.</summary>
    public void SetDateTimeText(string amount, string term)
    {
        _dateAmount.Text = amount;
        // An empty amount hides its label, so the row holds the term alone, as with "Current Data"
        // for this device.
        _dateAmount.Node.Active = amount.Length > 0;
        _dateTerm.SetTerm(term);
    }
}

/// <summary>Asks which of two saves to keep: the one in the cloud or the one on this device. Nothing opens it in this build.</summary>
public sealed class DataConflictPopup : BaseView
{
    /// <summary>
    /// Shown for this device when GlobalDataSavingManager returns no currency data. It is one
    /// static dictionary for every opening, so it must only be read.
    /// </summary>
    private static readonly Dictionary<int, int> Fresh = new()
    {
        [CurrencyConstant.Coin] = 0,
        [CurrencyConstant.Gem] = 50,
        [CurrencyConstant.XpLevel] = 1,
        [CurrencyConstant.XpPoints] = 0,
    };

    private readonly DataConflictViewConfig _cloud = new("Cloud"), _local = new("This Device");
    private Action? _onKeepCloud, _onKeepLocal;

    public DataConflictPopup() =>
        Popup("Choose Your Progress", null,
            Kit.Body("Your progress in the cloud differs from the progress on this device. Which one shall we keep?"),
            new Row(24, _cloud, _local),
            new Row(24, Kit.Button("Keep Cloud", () => Answer(_onKeepCloud), ButtonColor.Harbour, 300), Kit.Button("Keep This", () => Answer(_onKeepLocal), width: 300)));

    public void Show(Action onKeepCloud, Action onKeepLocal, Dictionary<string, string> cloudRecords, DateTime lastLoginTime)
    {
        (_onKeepCloud, _onKeepLocal) = (onKeepCloud, onKeepLocal);
        XpLevelsDataSO xpLevels = Content.Load<XpLevelsDataSO>("economy/xp-levels.json");
        _cloud.SetData(DataConflictViewConfig.CurrenciesIn(cloudRecords), xpLevels);
        (string amount, string term) = Age(lastLoginTime.ToLocalTime(), CustomTime.GetCurrentTime());
        _cloud.SetDateTimeText(amount, term);
        _local.SetData(GlobalDataSavingManager.Instance.GetCurrentCurrencyData() ?? Fresh, xpLevels);
        _local.SetDateTimeText("", "Current Data");
        ShowView();
    }

    /// <summary>How long ago the cloud save was made, in its largest whole unit: "2.5" and "Years Ago", say.</summary>
    public static (string Amount, string Term) Age(DateTime then, DateTime now)
    {
        // Subtracting ignores the Kind of both times, so they must be on the same clock. Show
        // converts the login time to local time before it calls this.
        TimeSpan ago = now - then;
        // Exactly 365 days still counts as days, while 912.5 days gives "2.5" years. Days are
        // rounded, so 1.6 gives "2", but hours and minutes are cut: 23 hours 59 minutes gives
        // "23", and 40 seconds gives "0" minutes. The invariant culture keeps the decimal point a
        // dot whatever the language of the system.
        return ago.TotalDays > 365 ? ((ago.TotalDays / 365).ToString("0.0", CultureInfo.InvariantCulture), "Years Ago")
            : ago.TotalDays >= 1 ? (ago.TotalDays.ToString("0", CultureInfo.InvariantCulture), "Days Ago")
            : ago.TotalHours >= 1 ? (((int)ago.TotalHours).ToString(CultureInfo.InvariantCulture), "Hours Ago")
            : (((int)ago.TotalMinutes).ToString(CultureInfo.InvariantCulture), "Minutes Ago");
    }

    private void Answer(Action? action)
    {
        // The callback runs while the popup is still up and the hide follows, so a callback that
        // shows this same popup again would have it hidden straight after. If the callback throws,
        // the popup stays. Before the first Show there is no callback, and a click only hides.
        action?.Invoke();
        HideView();
    }
}

/// <summary>Asks once more before one save replaces the other.</summary>
public sealed class DataReplaceConfirmationView : BaseView
{
    private readonly Label _message = Kit.Body();
    private readonly DataConflictViewConfig _cloud = new("Cloud"), _local = new("This Device");
    private readonly Row _summaries;
    private Action? _onConfirm, _onCancel;

    /// <summary>
    /// The row is kept in _summaries so that ShowView can switch both panels on and off as one.
    /// </summary>
    public DataReplaceConfirmationView() =>
        Popup("Are You Sure?", null, _message, _summaries = new Row(24, _cloud, _local),
            new Row(24, Kit.Button("Cancel", () => Answer(_onCancel), ButtonColor.Wax, 300), Kit.Button("Confirm", () => Answer(_onConfirm), width: 300)));

    public void ShowView(Action onConfirm, Action onCancel, Dictionary<string, string> cloudRecords, bool isCloudDataToSave)
    {
        (_onConfirm, _onCancel) = (onConfirm, onCancel);
        _message.SetTerm(isCloudDataToSave ? "The progress on this device will be replaced by the cloud's." : "The progress in the cloud will be replaced by this device's.");
        // Balances appear only when this device's save would replace the cloud's. In the other
        // case cloudRecords and the level table are not read, and the hidden panels may still hold
        // the figures of an earlier opening.
        _summaries.Node.Active = !isCloudDataToSave;
        if (!isCloudDataToSave)
        {
            XpLevelsDataSO xpLevels = Content.Load<XpLevelsDataSO>("economy/xp-levels.json");
            _cloud.SetData(DataConflictViewConfig.CurrenciesIn(cloudRecords), xpLevels);
            // With no currency data on the device, the empty set shows as zeros at level 1.
            _local.SetData(GlobalDataSavingManager.Instance.GetCurrentCurrencyData() ?? [], xpLevels);
        }
        ShowView();
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        HideView();
    }
}

/// <summary>Offers to keep the progress in the cloud or on this device alone.</summary>
public sealed class DataSyncView : BaseView
{
    private Action? _onCloudSave, _onLocalSave;

    /// <summary>
    /// Neither button hides the view, so it stays up until the callback or other code hides it.
    /// </summary>
    public DataSyncView() =>
        Popup("Save Progress", null,
            Kit.Icon("icons/cloud", 168),
            Kit.Body("Keep your progress safe in the cloud, or on this device alone."),
            new Row(24, Kit.Button("This Device", () => _onLocalSave?.Invoke(), ButtonColor.Harbour, 300), Kit.Button("Cloud", () => _onCloudSave?.Invoke(), width: 300)));

    public void Show(Action onCloudSave, Action onLocalSave, bool isFromSettings)
    {
        (_onCloudSave, _onLocalSave) = (onCloudSave, onLocalSave);
        ShowView();
    }
}

/// <summary>A message over the game while the cloud is asked.</summary>
public sealed class InGameLoadingView : BaseView
{
    private readonly Label _message = Kit.Body();

    public InGameLoadingView() => Node.With(Kit.Dim(), _message);

    /// <summary>
    /// The view has no button of its own, so whoever shows it must also hide it once the answer is
    /// in.
    /// </summary>
    public void Show(string message)
    {
        _message.SetTerm(message);
        ShowView();
    }
}
