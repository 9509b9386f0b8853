/*
 * Builds the vault popup once and keeps the controls that the class's other half switches. The
 * constructor fills the fields inside the nested layout calls, and sets no amounts or pictures:
 * ShowView supplies those at each opening. A control added here that depends on the vault's state
 * therefore needs its update in ShowView or the methods it calls.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DetectiveVaultView
{
    private readonly VaultFigure _figure;
    private readonly CurvedImageFillBar _imageFillBar;
    private readonly Label _sliderAmountText;
    private readonly Label _vaultFullAmountText;
    private readonly Label _vaultDescriptionText;
    /// <summary>
    /// Kept as a node because only its visibility is switched: it shows while a timer runs and goes
    /// when a claim starts.
    /// </summary>
    private readonly Node _timer;
    /// <summary>
    /// This and the next two buttons share one place. UpdateButtons shows one of them: OK while
    /// filling, the free claim for a full free vault, the purchase for another full one.
    /// </summary>
    private readonly Button _okButton;
    private readonly Button _freeClaimButton;
    private readonly IapPurchaseButton _iapPurchaseButton;
    private readonly Button _infoViewButton;
    /// <summary>
    /// Locked together with the info button while a claim plays, so the popup stays until the
    /// reward is shown.
    /// </summary>
    private readonly Button _exitButton;

    public DetectiveVaultView()
    {
        PriorityToShow = 40;
        PopupOpenConditions = [new VaultIsOpenCondition()];
        _exitButton = Popup("Detective Vault", OnCloseButtonClick,
            Kit.Art("vault/strongroom").With(
                _imageFillBar = new CurvedImageFillBar("vault/gauge", "vault/gauge-fill").At(0, -96),
                _figure = new VaultFigure().At(0, -72),
                Kit.Plate("kit/pill-dark", 264, 66).At(Anchor.Top, 0, -54).With(_sliderAmountText = Kit.Outlined(null, 44, 228)),
                _vaultFullAmountText = Kit.Outlined(null, 84, 480).At(Anchor.Bottom, 0, 66),
                _infoViewButton = Kit.IconButton("kit/info", OnButtonClick_OpenInfoView, 78).Named("VaultInfo").At(Anchor.TopLeft, 66, -66),
                _timer = new CountdownPill<DetectiveVaultManager>().At(Anchor.Bottom, 0, -12).Node),
            Kit.Gap(12),
            _vaultDescriptionText = Kit.Body(width: 720, height: 108),
            new Node("Action").Sized(420, 132).With(
                _okButton = Kit.Button("OK", OnCloseButtonClick, width: 420, height: 132),
                _freeClaimButton = Kit.Button("Free", OnButtonClick_FreeRewardClaim, width: 420, height: 132),
                _iapPurchaseButton = new IapPurchaseButton(420, 132))).CloseButton!;
    }
}
