/*
 * Builds the fixed parts of the ad pass popup once, in the constructor: marquee with countdown,
 * caption, scrolling ladder and the two ways to pay. The ladder starts empty; SetView adds the
 * cards to _cardColumn when the pass is shown. The Actions node holds both the buttons and the
 * "All collected!" heading, and SetView shows one or the other.
 */
namespace Brackwin.Game.Systems;

public sealed partial class AdPassView
{
    private const float CardGap = 12;
    private const float ButtonWidth = 360;
    private const float ButtonHeight = 132;

    private readonly Column _cardColumn;
    private readonly ScrollView scrollReactTransform;
    private readonly Node[] requireGrayScaleObjectList;
    private readonly KitButton _adButton;
    private readonly IapPurchaseButton _iapPurchaseButton;
    private readonly Node _allRewardsClaimedGo;
    private readonly Node _buttons;

    public AdPassView()
    {
        PriorityToShow = 50;
        // Half of the width that the 720-wide cards leave over, used as padding on both sides to
        // centre them.
        const float Side = (Kit.PopupWidth - AdPassRewardCard.Width) / 2;
        _cardColumn = new Column(CardGap) { Padding = new Insets(Side, CardGap, Side, CardGap) };
        Image marquee = Kit.Art("ad-pass/marquee").With(new CountdownPill<AdPassManager>(OnTick).At(Anchor.Bottom, 0, 18));

        Popup("Ad Pass", OnCloseButtonClick,
            marquee,
            Kit.Caption("Watch an ad for each reward in turn, or take them all at once. New rewards every morning.", 744, 96),
            scrollReactTransform = new ScrollView(Axis.Vertical, _cardColumn).Sized(Kit.PopupWidth, 624),
            new Node("Actions").Sized(Kit.PopupWidth, 192).With(
                _buttons = new Row(36,
                    new Column(12,
                        Kit.Caption("The next reward", ButtonWidth, 48),
                        _adButton = Kit.Button(null, OnAdButtonClick, ButtonColor.Sky, ButtonWidth, ButtonHeight)),
                    new Column(12,
                        Kit.Caption("All the rest now", ButtonWidth, 48),
                        _iapPurchaseButton = new IapPurchaseButton(ButtonWidth, ButtonHeight))).Node,
                _allRewardsClaimedGo = Kit.Heading("All collected! Come back tomorrow.", 744, 96).Node));
        _adButton.Named("AdPassWatch").Label.SetTerm("{0} Watch", InlineIcons.Ad);
        // The same button that sits inside _iapPurchaseButton, kept so that the view can switch it
        // and change its face together with the ad button.
        _iapButton = _iapPurchaseButton.Button;
        // These lose their colour once the ladder is finished; the buttons change picture instead.
        requireGrayScaleObjectList = [marquee.Node, _cardColumn.Node];
    }
}
