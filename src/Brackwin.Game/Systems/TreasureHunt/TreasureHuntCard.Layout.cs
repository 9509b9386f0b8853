/*
 * Builds the nodes of a card once; SetCard then fills them anew for each reward that the pooled
 * card is dealt. The unlocking clip is part of the logic, not only of the looks: its last event
 * calls SetButton, and that makes the price button usable.
 */
namespace Brackwin.Game.Systems;

public sealed partial class TreasureHuntCard
{
    private const string UnlockAnimation = "UnlockAnimation";
    private const string LockedAnimation = "Locked";
    private const float ButtonY = -132;

    private readonly TreasureHuntView _view;
    private readonly Image _cardImage;
    private readonly Node _glowGo;
    /// <summary>
    /// SetCard hides both slots and then sets as many as the card has rewards.
    /// </summary>
    private readonly Reward[] _rewardsUI = [new(162, xInFrontOfQuantity: true), new(162, xInFrontOfQuantity: true)];
    private readonly PurchaseButtonController _purchaseButtonController;
    private readonly Animator _lockAnim;
    private readonly Image _claimGo;

    public TreasureHuntCard(TreasureHuntView view)
    {
        _view = view;
        Image padlock = Kit.Icon("icons/lock", 96).Named("Lock").At(147, ButtonY + 72);
        // The lock shakes until 0.2 s, opens, swells to 1.3 and is gone at 0.45 s, when the card
        // becomes Current. The idle clip restores size, angle and closed picture, which a reused
        // card needs.
        _lockAnim = padlock.Node.Add(new Animator(
            new Clip(LockedAnimation).Scale(padlock, (0, 1)).Angle(padlock, (0, 0)).Event(0, () => padlock.Picture = "icons/lock"),
            new Clip(UnlockAnimation)
                .Angle(padlock, (0, 0), (0.07f, 14), (0.14f, -14), (0.2f, 0))
                .Scale(padlock, (0, 1), (0.25f, 1.3f), (0.45f, 0))
                .Event(0.2f, () => padlock.Picture = "icons/lock-open")
                .Event(0.45f, () => SetButton(TreasureHuntCardState.Current)))
        { Idle = LockedAnimation });
        Node.With(
            _cardImage = new Image().Stretched(),
            _glowGo = new Node("Glow").At(0, 60).With(Kit.Sunburst(300), new Particles(Sparkles.Twinkle(new Vector2(324, 240)))),
            new Row(0, _rewardsUI).At(0, 57),
            _purchaseButtonController = new PurchaseButtonController(300, 108, PurchaseType.Free, PurchaseType.Ad, PurchaseType.Iap).At(0, ButtonY),
            padlock,
            _claimGo = Badge.Tick(108).At(0, ButtonY + 3));
    }

    /// <summary>
    /// Every price but Iap and Ad gets the free face.
    /// </summary>
    private static Picture FaceOf(PurchaseType price) => price switch
    {
        PurchaseType.Iap => "treasure-hunt/card-paid",
        PurchaseType.Ad => "treasure-hunt/card-ad",
        _ => "treasure-hunt/card-free",
    };
}
