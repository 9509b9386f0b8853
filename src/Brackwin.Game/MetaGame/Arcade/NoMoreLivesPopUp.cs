namespace Brackwin.Game.MetaGame;

/// <summary>Offers one more life, for gems or an ad, the first time a game runs out of them. Closing it ends the game.</summary>
public sealed class NoMoreLivesPopUp : BaseView
{
    public const string AdPlacement = "NoMoreLivesPopup";

    private readonly CurrencyPurchaseButton _gemButton = new(360, 132);
    private readonly KitButton _adButton;
    private readonly Node _answers;
    private readonly Label _timerText;
    private readonly SystemTimer _timer;

    // Set by the first answer, so that a second click while the popup leaves can neither pay again nor start a second game.
    private bool _isAnswered;

    public NoMoreLivesPopUp()
    {
        _timer = new SystemTimer(this);
        _timer.RegisterTimerTickEvent(OnTick);
        Popup("Out of Lives", OnCloseButtonClick,
            new Node("Heart").Sized(264).With(Kit.Sunburst(420, Palette.Rose), Kit.Icon("arcade/heart-broken", 228)),
            Kit.Body("Take one more life, and the crates keep coming!"),
            _answers = new Row(36, _gemButton.Button, _adButton = Kit.Button(null, OnAdForLifeButtonClick, ButtonColor.Sky, 360, 132).Named("AdForLife"))
                .Node,
            new Row(24, Kit.Caption("Next game in", 0), Kit.Pill(out _timerText, 240)));
        _adButton.Label.SetTerm("{0} Watch", InlineIcons.Ad);
    }

    private static MatchTheNodeManager Manager => MatchTheNodeManager.Instance;

    public override void ShowView()
    {
        _isAnswered = false;
        _answers.Interactable = _adButton.Interactable = true;
        CurrencyRewardData price = Manager.matchTheNodeDataSO.requireCurrencyForOneLife;
        _gemButton.SetData(new CurrencyPurchase(price.currencyId, price.quantity), OnGiveGemForLifeButtonClick);
        base.ShowView();
        StartRoutine(TopBar.KeepAbovePopup());
        if (!_timer.IsRunning)
            _timer.StartSystemTimer(Time.LocalNow.Date.AddDays(1), Manager.OnNewDayStart);
    }

    public override void HideView()
    {
        _timer.StopSystemTimer();
        TopBar.Current.HideView();
        base.HideView();
    }

    /// <summary>The answer of the gem button, which has taken the gems when it says yes.</summary>
    public void OnGiveGemForLifeButtonClick(bool paid)
    {
        if (paid)
            OnLifeBought();
    }

    public void OnAdForLifeButtonClick()
    {
        if (_isAnswered)
            return;
        _adButton.Interactable = false;
        AdManager.Instance.ShowRewardAd(new RewardAdData(AdPlacement, OnAdForLife));
    }

    public override void OnCloseButtonClick()
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        base.OnCloseButtonClick();
        MatchTheNodeView.Current.ShowGameOverPopup();
    }

    private void OnAdForLife(bool watched)
    {
        if (watched)
            OnLifeBought();
        else
            _adButton.Interactable = true;
    }

    private void OnLifeBought()
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        _answers.Interactable = false;
        MatchTheNodeView.Current.StartCountIn(Manager.ContinuePlay);
        HideView();
    }

    private void OnTick(double remainingSeconds) => _timerText.Text = TimerUtility.FormateTime(TimeSpan.FromSeconds(remainingSeconds));
}
