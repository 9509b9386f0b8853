/*
 * Builds the popups of two kinds of booster, each with a row of pictures that explains its use.
 * The constructors lay out the fixed parts once, and ShowInfo sets those that depend on the item.
 * It does so before calling the base, which opens the popup and scales it by the frame's size at
 * that moment.
 */
namespace Brackwin.Game.UI;

public sealed class BoosterInfo : BaseMainInfo
{
    private readonly InfoChainItemView _chain;
    private readonly Image _boosterImage;

    public BoosterInfo() => AddSections(_chain = new InfoChainItemView(), Section("How it works",
        new Row(36,
            (_boosterImage = Kit.Icon(null, 156)).With(Kit.Icon("icons/hand", 96).At(48, -54)),
            Arrow(),
            Kit.Icon("items/lenses-2", 156).With(new Particles(Sparkles.Twinkle(new Vector2(156))))),
        Kit.Gap(12),
        Kit.Caption("Drag it onto an item on the board.", 720)));

    public override void ShowInfo(BaseItemDataSO data)
    {
        _chain.Show(data.itemId);
        _boosterImage.Picture = SpriteOf(data.itemId);
        base.ShowInfo(data);
    }
}

public sealed class TapPlusBoosterInfo : BaseMainInfo
{
    private const int ShownSourceLevel = 6;

    private readonly Image _mainImage;
    private readonly Image _firstStepImage;
    private readonly Image _secondStepImage;
    private readonly Image _thirdStepImage;
    private readonly Label _extraTaps;

    public TapPlusBoosterInfo() => AddSections(Portrait(out _mainImage), Section("How it works",
        new Row(24,
            (_firstStepImage = Kit.Icon(null, 156)).With(Kit.Icon("icons/hand", 96).At(48, -54)),
            Arrow(),
            _secondStepImage = Kit.Icon(null, 156),
            Arrow(),
            (_thirdStepImage = Kit.Icon(null, 156)).With(_extraTaps = Kit.Outlined(null, 52, 156).At(36, -60))),
        Kit.Gap(12),
        Kit.Caption("Drag it onto a generator for extra taps.", 720)));

    public override void ShowInfo(BaseItemDataSO data)
    {
        // Only a TapPlusBoosterDataSO works here; other data fails the cast before anything
        // changes.
        var booster = (TapPlusBoosterDataSO)data;
        _mainImage.Picture = _firstStepImage.Picture = SpriteOf(data.itemId);
        // One random pick serves both steps, so they show the same generator, though it may differ
        // the next time the popup opens.
        _secondStepImage.Picture = _thirdStepImage.Picture = SpriteOf(new ItemId(Rng.Pick(booster.effectedSources), ShownSourceLevel));
        // A booster that adds 5 taps reads "+5" on the last picture.
        _extraTaps.Text = $"+{booster.numberOfTapToAdd}";
        base.ShowInfo(data);
    }
}
