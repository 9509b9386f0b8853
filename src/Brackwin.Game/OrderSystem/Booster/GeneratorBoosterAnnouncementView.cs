/*
 * Announces an unlocked multiplier by setting two example rows side by side: an ordinary tap, and
 * a tap at the new step's energy and level gain. The constructor builds everything from the given
 * step and keeps only the multiplier. Once the hiding effect is over, that multiplier becomes the
 * current one and the booster button's tooltip is shown.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Explains a newly unlocked multiplier, and switches to it when closed.</summary>
public sealed class GeneratorBoosterAnnouncementView : BaseView
{
    private static readonly ItemId ExampleGenerator = new(10, 4);
    private static readonly ItemId ExampleDrop = new(1, 1);

    private readonly int _multiplier;

    public GeneratorBoosterAnnouncementView(GeneratorBoosterMultiplierData step)
    {
        _multiplier = step.multiplier;
        Popup(null, OnCloseButtonClick,
            new Node("Emblem").Sized(Kit.PopupWidth, 264).With(
                Kit.Sunburst(420),
                Kit.Icon("icons/energy", 240).At(-72, 0),
                Kit.Outlined(null, 132, 240).Showing($"x{step.multiplier}").At(102, -18)),
            Kit.Body("Spend more energy on each tap, and your generators give <b>better items</b>."),
            Example(1, 0, "kit/well"),
            Example(step.energyToSpend, step.levelsToIncrease, "kit/well-green"),
            Kit.Button("Try It", HideView)).Title.SetTerm("Boost x{0}", step.multiplier);
    }

    public override void AfterHideFxComplete()
    {
        // Goes through the same route as a tap on the booster button, so the choice is saved,
        // listeners are told and the feedback card appears.
        GeneratorBoosterManager.Instance.SetCurrentMultiplier(_multiplier);
        GamePlayView.Current.boosterButton.ShowToolTip();
        base.AfterHideFxComplete();
    }

    /// <summary>
    /// The drop's level is raised by levelsHigher: with 2, the level 1 example drop is drawn as
    /// level 3, while the first row passes 0 and leaves it at level 1.
    /// </summary>
    private static Image Example(int energy, int levelsHigher, Picture ground) =>
        Kit.Plate(ground, Kit.PopupWidth, 168).With(new Row(24,
            Kit.Icon(ItemHandler.Instance.GetItemSprite(ExampleGenerator), 132),
            Kit.Number(156, 56).Showing($"{InlineIcons.Energy} {energy}"),
            Kit.Icon("icons/arrow", 84),
            Kit.Icon(ItemHandler.Instance.GetItemSprite(ExampleDrop with { level = ExampleDrop.level + levelsHigher }), 132)));
}
