/*
 * Builds the home scene's tutorials, each a chain of Lesson calls that sets conditions first and
 * then adds steps in the order they are played. The lessons hang together through their
 * conditions: rounds of the first-time orders, level bounds, and Following, which waits for an
 * earlier tutorial. Some board lessons in turn follow TapOnMetaTaskButton_2, so its type and
 * bounds matter beyond this scene.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Game.Tutorials;

/// <summary>What Odile teaches on the home scene.</summary>
public static class HomeLessons
{
    /// <summary>
    /// Button indexes count from 0 at the left, so pips 1, 2, 3 and 4 are found at indexes 2, 0, 3
    /// and 1; if the switches are rearranged, these must follow. In XpRewardCollect the card to
    /// lift is looked up only as its step starts, after the tap before it has led to the pass, and
    /// both lookups must name the same card, 0. GoToCore_3 checks the coins when its conditions are
    /// tested, not when the list is built.
    /// </summary>
    public static Tutorial[] All() =>
    [
        new Lesson(TapOnMetaTaskButton).DuringFirstOrders(0, 0)
            .Pause(0.8f).AfterPopups()
            .TapTask("I can't detect in the dark, so let us <b>start here</b>."),

        // The switches carry 2, 4, 1 and 3 pips, from the left.
        new Lesson(FirstMiniGame).DuringFirstOrders(0, 0)
            .Pause(0.9f).Tap(find => find.SetFirstMiniGameButton(2), "No harm done: begin with the tag that has <b>one pip</b>.")
            .Tap(find => find.SetFirstMiniGameButton(0), "Then <b>two</b>.")
            .Tap(find => find.SetFirstMiniGameButton(3), "<b>Three</b>, as you will have deduced.")
            .Tap(find => find.SetFirstMiniGameButton(1), "And <b>four</b>."),

        new Lesson(GoToCore).DuringFirstOrders(0, 0)
            .Pause(0.8f).AfterPopups()
            .Tap(find => find.SetPlayButton(), "Enquiries cost money, so let us go and <b>earn some</b>."),

        new Lesson(TapOnMetaTaskButton_2).UpToLevel(1)
            .AfterPopups()
            .TapTask("Our coins will buy us the <b>next lead</b>."),

        new Lesson(GoToCore_2).DuringFirstOrders(0, 2)
            .Pause(0.8f).AfterPopups()
            .Tap(find => find.SetPlayButton(), "The purse is light again, and there are <b>clients waiting</b>."),

        new Lesson(XpRewardCollect).UpToLevel(5)
            .Pause(0.8f).AfterPopups()
            .Tap(find => find.SetCurrencyView(CurrencyConstant.XpPoints), "Word is getting round: we have <b>gone up a level</b>.")
            .Pause(0.6f).Tap(find => find.SetXPRewardCollectButton(0), "Every level brings a present, and it is rude not to <b>claim</b> it.")
            .Lifting(new TutorialLayerController(lift => lift.SetXPReward(0)))
            .Pause(0.9f).Tap(find => find.SetCloseButton<XPLevelPassView>(), "The rest will keep."),

        new Lesson(GoToCore_3).Following(XpRewardCollect).UpToLevel(1).If(() => !MetaAreaManager.Instance.IsEnoughCoinToCompleteTask())
            .AfterPopups()
            .Tap(find => find.SetPlayButton(), "Fame pays no bills, so <b>back to work</b>."),

        new Lesson(CaseFileIntro).UpToLevel(5)
            .Pause(0.8f).Tap(find => find.SetCaseFileClue("0$0"), "Every clue goes in the file, so <b>tap</b> one to refresh your memory."),

        new Lesson(MysteryCapIntro).UpToLevel(25)
            .Pause(0.8f).AfterPopups()
            .Tap(find => find.SetMysteryCapButton(), "There is a <b>sideshow</b> on the pier, and I mean to inspect it closely.")
            .Pause(0.6f).Tap(find => find.SetMysteryCapPlayButton(), "One game a day is <b>free</b>, which is my favourite price.")
            .Pause(1).Tap(find => find.SetMysteryCap(1), "<b>Lift a cap</b>, and from then on stop before the fish finds us."),
    ];
}
