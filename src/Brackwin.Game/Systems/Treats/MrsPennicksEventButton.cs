namespace Brackwin.Game.Systems;

/// <summary>Opens the road. It shows the way to the next reward, or that one waits.</summary>
public sealed class MrsPennicksEventButton : LiveEntryButton<MrsPennicksEventManager>
{
    private const float MarkerY = -21;

    private readonly CupcakeCurrencyView _currencyView;
    private readonly Image _claimButton;

    /// <param name="takesTreats">For the one on the board, to which collected treats fly.</param>
    public MrsPennicksEventButton(bool takesTreats = false)
        : base("icons/treat", OnButtonClicked)
    {
        Icon.Sized(102).At(0, 27);
        Face.With(
            _currencyView = new CupcakeCurrencyView(Icon, takesTreats).At(0, MarkerY),
            _claimButton = Kit.Plate("kit/bar-leaf", Width - 12, 44).Named("ClaimMarker").At(0, MarkerY).With(Kit.Outlined("Claim", 32, Width - 30)));
    }

    public static void OnButtonClicked() => MainUIManager.Instance.ShowView<MrsPennicksEventView>();

    protected override bool IsOpen(MrsPennicksEventManager manager) => manager.IsEventInProgress;

    // The counter is only made unseen, since treats may still be flying to it.
    protected override void SetMarkers(MrsPennicksEventManager manager)
    {
        bool canClaim = manager.CanClaimReward();
        _claimButton.Node.Active = Alert.Node.Active = canClaim;
        _currencyView.Faded(canClaim ? 0 : 1);
    }
}
