/*
 * Sells a game that starts with safe rounds and pays double. A successful purchase has the manager
 * set up the game, and then the table opens as this popup closes. While no free game is ready it
 * also shows a countdown, and it closes by itself when the wait ends, through the tick or through
 * the manager's data update.
 */
namespace Brackwin.Game.Systems;

/// <summary>Sells a game, and counts down to the next free one.</summary>
public sealed class MysteryCapsIAPPurchaseView : MysteryCapsLobbyView
{
    private readonly Label _safeRoundsText;
    private readonly IapPurchaseButton _iapPurchaseButton;
    private readonly Node _timer;

    public MysteryCapsIAPPurchaseView()
    {
        PriorityToShow = 70;
        Popup("Captain's Game", OnCloseButtonClick,
            new CapShow(MysteryCapRoundType.Jackpot, "items/energy-4", "items/gems-4", "items/coins-5")
                .With(MysteryCapsView.DoubleSeal().At(Anchor.TopLeft, 48, -48)),
            Kit.Well(Perk("icons/gift", Kit.Body("Every prize is paid <b>twice</b>!")), Perk("icons/shield", _safeRoundsText = Kit.Body())),
            _iapPurchaseButton = new IapPurchaseButton(420, 132),
            _timer = new Row(36, Kit.Caption("Next free game in", 0), new CountdownPill<MysteryCapsManager>(OnTick)).Node);
    }

    public override void ShowView()
    {
        MysteryCapDataSO rules = Manager.MysteryCapDataSO;
        _safeRoundsText.SetTerm("No fish in the first <b>{0} rounds</b>!", rules.numberOfSafeRoundsWhenPurchasedIAP);
        _iapPurchaseButton.SetData(rules.iapPackId.IAPPurchaseData, OnPurchaseMysteryCaps);
        // Set at each showing. With a free game ready there is nothing to count down to, and the
        // hidden row also keeps CloseIfWaitIsOver from closing the popup.
        _timer.Active = !Manager.IsFreeMysteryCapAvailable();
        base.ShowView();
    }

    public void OnTick(double remainingSeconds)
    {
        if (remainingSeconds <= 1)
            HideView();
    }

    public void OnPurchaseMysteryCaps(bool success)
    {
        if (!success)
            return;
        // The game must exist before the table opens, since this call also lays out its first
        // round.
        Manager.StartNewMysteryCapIAPPurchase();
        GoToTable();
    }

    /// <summary>
    /// The event belongs to the class and not to an instance, so each subscription needs its
    /// removal in OnDisabled, or a disabled popup would go on reacting.
    /// </summary>
    protected override void OnEnabled() => MysteryCapsManager.onDataUpdate += CloseIfWaitIsOver;

    protected override void OnDisabled() => MysteryCapsManager.onDataUpdate -= CloseIfWaitIsOver;

    private static Row Perk(Picture icon, Label text) => new(18, Kit.Icon(icon, 72), text.Sized(654, 60).Aligned(Anchor.Left));

    // A machine that sleeps through the reset never sees the last second tick.
    private void CloseIfWaitIsOver()
    {
        if (_timer.Active && Node.Interactable && Manager.IsFreeMysteryCapAvailable())
            HideView();
    }
}
