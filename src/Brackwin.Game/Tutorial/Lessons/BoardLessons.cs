/*
 * Builds the board's tutorials as chains of Lesson calls, and pairs items with the tutorials they
 * bring up. Triggers and All are joined by TutorialType and draw on the same item ids, so a lesson
 * and its trigger must be changed together. A chain collects its conditions and steps on one
 * Tutorial, to which the Lesson converts as it goes into the array. The order of calls counts:
 * Pause acts on the next step added, Lifting on the last one, and Dragging must come before a led
 * drag, which otherwise throws while the tutorial is being built.
 */
using static Brackwin.Game.Tutorials.TutorialType;

namespace Brackwin.Game.Tutorials;

/// <summary>What Odile teaches on the board, and which items bring it up. Only the first visit is led by the hand; most later lessons are tips.</summary>
public static class BoardLessons
{
    /// <summary>Past this level a player has found out for themselves.</summary>
    private const int LastBeginnersLevel = 15;

    /// <summary>A led drag starts only from its lifted cell, and ends only on its lifted goal.</summary>
    private static readonly LayerMask LedFrom = LayerMask.Of(Layers.TutorialDrag), LedOnto = LayerMask.Of(Layers.TutorialDrop);

    /// <summary>
    /// In the merges that the lessons lead, the first number stays and the second goes up by one:
    /// two of Monocle (1, 1) are merged, and MagnifyingGlass (1, 2) is served next. Later steps
    /// count on this, so a changed id can leave them without a target.
    /// </summary>
    private static readonly ItemId Monocle = new(1, 1), MagnifyingGlass = new(1, 2), Spyglass = new(1, 3);
    private static readonly ItemId Scrap = new(2, 1), Letter = new(2, 2), Notebook = new(2, 3);
    private static readonly ItemId CandleStub = new(3, 2), Earpiece = new(4, 2), SideDrum = new(5, 3), Violin = new(5, 5);
    /// <summary>
    /// The second number matches the suffix of the recharge lessons: GladstoneBag (10, 5) goes with
    /// FreeRechargeBrackwinBag_5, and TravellingCase (10, 6) with FreeRechargeBrackwinBag_6.
    /// </summary>
    private static readonly ItemId Wallet = new(10, 3), Satchel = new(10, 4), GladstoneBag = new(10, 5), TravellingCase = new(10, 6);
    private static readonly ItemId PropBox = new(11, 4), PlayersChest = new(11, 5), WardrobeTrunk = new(11, 6);
    private static readonly ItemId PoliceKiosk = new(12, 4), FruitBarrow = new(13, 4), Squeezer = new(22, 1);
    private static readonly ItemId Blueberries = new(20, 2), Strawberries = new(21, 2), Coconut = new(26, 1), PoliteNudge = new(41, 1);
    /// <summary>
    /// All three bring up CupcakeIntro, whose steps look for a treat through SetCupcake and are
    /// given no item id, so one lesson does for each of them.
    /// </summary>
    private static readonly ItemId FairyCake = new(60, 1), CherrySwirl = new(60, 2), ChocolateAlibi = new(60, 3);

    /// <summary>
    /// Merge is keyed by what is to be merged, not by what comes of it: MagnifyingGlass brings up
    /// MergeSpyGlass, which merges two of them. An item may stand in several tables, as Satchel
    /// does in three. A reward can name several tutorials, and PoliceKiosk's two are kept apart by
    /// their level bounds. Lessons such as FTUE and TapOnBubble have no entry here.
    /// </summary>
    public static TutorialTriggers Triggers() => new()
    {
        Merge =
        {
            [Scrap] = MergeCasePaper,
            [MagnifyingGlass] = MergeSpyGlass,
            [Spyglass] = MergeBino,
            [Satchel] = MergeBrackwinBag,
            [Earpiece] = MergePoliceTelephone,
            [CandleStub] = MergePoliceTorch,
        },
        TapOnItem =
        {
            [Satchel] = TapOnBrackwinBag,
            [Violin] = TapOnViolin,
            [Coconut] = TapOnCoco,
            [Monocle] = BoardFull,
            [Scrap] = BoardFull,
            [FairyCake] = CupcakeIntro,
            [CherrySwirl] = CupcakeIntro,
            [ChocolateAlibi] = CupcakeIntro,
        },
        Cooking = { [Blueberries] = CookBlueBerry, [Strawberries] = CookStrawBerry },
        Info = { [SideDrum] = TapOnMusicOrder },
        RewardStack =
        {
            [PropBox] = [SupplyBoxFound],
            [Satchel] = [BrackwinBagFromStack],
            [PoliceKiosk] = [PoliceStationCreation, PoliceStationCreation_2],
            [Squeezer] = [JuicerCreation],
        },
        FreeRecharge =
        {
            [GladstoneBag] = FreeRechargeBrackwinBag_5,
            [TravellingCase] = FreeRechargeBrackwinBag_6,
            [PlayersChest] = FreeRechargeSupplyBox_5,
            [WardrobeTrunk] = FreeRechargeSupplyBox_6,
        },
    };

    /// <summary>
    /// Every call builds new tutorials with their steps and handlers, so the result is not a lookup
    /// of shared ones.
    /// </summary>
    public static Tutorial[] All() => [.. FirstVisits(), .. Merging(), .. NewSources(), .. Cooking(), .. RunningOut(), .. Curiosities()];

    /// <summary>
    /// In FTUE each step sets up the next: two Wallets make the Satchel, whose drop is fixed as a
    /// Monocle so that the merge after it has its pair, and that merge yields the MagnifyingGlass
    /// to serve. Its first step waits 0.9 seconds, since Pause overrides the 0.6 that a led drag
    /// sets for itself. Where Pause stands before AfterPopups, it delays that waiting step and not
    /// the tap behind it.
    /// </summary>
    private static Tutorial[] FirstVisits() =>
    [
        new Lesson(FTUE).DuringFirstOrders(0, 0).Dragging(LedFrom, LedOnto)
            .Pause(0.9f).Merge(Wallet, "Two of a kind make something better, so <b>drag</b> one wallet onto the other.")
            .Use(Satchel, "My satchel: <b>tap</b> it, and something useful falls out.", drops: Monocle)
            .Merge(Monocle, "That monocle is tied up, but its <b>twin</b> will free it.")
            .Serve(MagnifyingGlass, "Just what our client wanted, so <b>serve</b> it and we are paid."),

        new Lesson(MergeCasePaper).DuringFirstOrders(1, 1).Dragging(LedFrom, LedOnto)
            .Merge(Scrap, "The next client wants a <b>notebook</b>, and those begin as scraps.")
            .Merge(Letter, "Once more, with the <b>letters</b>.")
            .Serve(Notebook, "You have a gift for this."),

        // The pause lets the order that paid for the task leave the counter.
        new Lesson(GoToMapButtonClick).Following(FTUE).UpToLevel(1)
            .Pause(1.4f).AfterPopups()
            .Tap(find => find.SetBackToMetaButton(), "That is coin enough, so <b>back to the case</b>."),

        new Lesson(TapOnBrackwinBag).Following(TapOnMetaTaskButton_2).DuringFirstOrders(0, 2)
            .Pause(0.6f).SuggestUse(Satchel, "When you are short of anything, <b>rummage</b> in the satchel."),

        new Lesson(GoToMapButtonClick_2).Following(TapOnMetaTaskButton_2).UpToLevel(1)
            .Pause(1.4f).AfterPopups()
            .SuggestTap(find => find.SetBackToMetaButton(), "This <b>map</b> turns up whenever we can afford a lead."),
    ];

    /// <summary>
    /// MergeBrackwinBag alone is led here, and so needs the drag masks. The others are tips:
    /// SuggestMerge passes the item as both the thing dragged and its goal, moves nothing to
    /// another layer, and ends by itself after 12 seconds or when a popup opens.
    /// </summary>
    private static Tutorial[] Merging() =>
    [
        new Lesson(MergeSpyGlass).DuringFirstOrders(2, 2)
            .SuggestMerge(MagnifyingGlass, "Two of these would make the <b>spyglass</b> we were asked for."),

        new Lesson(MergeBino).FromLevel(2).UpToLevel(3)
            .SuggestMerge(Spyglass, "Two spyglasses make <b>binoculars</b>, which is only logical."),

        new Lesson(MergeBrackwinBag).FromLevel(1).UpToLevel(8).Dragging(LedFrom, LedOnto)
            .MergeLatest(Satchel, "Bags merge too, and a <b>better bag</b> holds better things."),

        new Lesson(MergePoliceTelephone).FromLevel(6).UpToLevel(7)
            .SuggestMerge(Earpiece, "Two earpieces make a <b>telephone</b>; don't ask me how."),

        new Lesson(MergePoliceTorch).FromLevel(6).UpToLevel(7)
            .SuggestMerge(CandleStub, "Keep merging lights, and the constable may yet have a <b>torch</b>."),
    ];

    /// <summary>
    /// Unstack finds its button only while the item is on top of the reward stack; otherwise no
    /// target is assigned and nothing is pointed at. The two kiosk lessons share one trigger, so
    /// their bounds must not overlap: the first stops at level 7 and the second starts at 8, where
    /// a kiosk from before is there to merge with.
    /// </summary>
    private static Tutorial[] NewSources() =>
    [
        new Lesson(SupplyBoxFound).UpToLevel(4)
            .AfterPopups()
            .Unstack(PropBox, "Our rewards wait <b>here</b> until there is room for them.")
            .Use(PropBox, "A prop box from the Pavilion, full of <b>music</b> and <b>disguises</b>."),

        new Lesson(TapOnMusicOrder).UpToLevel(4)
            .AfterPopups()
            .Tap(find => find.SetInfoButton(), "When an order puzzles you, <b>tap</b> what it asks for.", SideDrum)
            .Lifting(new OrderViewLayerController(SideDrum))
            .Pause(0.6f).Tap(find => find.SetGenerateFromInfoButton(), "And here is where it <b>comes from</b>."),

        new Lesson(BrackwinBagFromStack).UpToLevel(5)
            .AfterPopups()
            .Unstack(Satchel, "A <b>second satchel</b>, and not a moment too soon."),

        new Lesson(PoliceStationCreation).UpToLevel(7)
            .AfterPopups()
            .Unstack(PoliceKiosk, "Constable Vane has lent us an entire <b>police kiosk</b>.")
            .Use(PoliceKiosk, "It is good for <b>lights</b>, <b>telephones</b> and <b>keys</b>."),

        new Lesson(PoliceStationCreation_2).FromLevel(8).UpToLevel(9).Dragging(LedFrom, LedOnto)
            .AfterPopups()
            .Unstack(PoliceKiosk, "Another kiosk; I do hope Vane has permission.")
            .MergeLatest(PoliceKiosk, "Put them together, and we have a <b>station</b>."),
    ];

    /// <summary>
    /// JuicerCreation is triggered by the Squeezer but takes the FruitBarrow first, so the barrow
    /// must lie on top of the stack with the juicer next below it. In CookBlueBerry the pause
    /// delays only the first of the two steps that ExplainCooking adds. CookStrawBerry needs no
    /// masks, being a tip.
    /// </summary>
    private static Tutorial[] Cooking() =>
    [
        new Lesson(JuicerCreation).UpToLevel(10)
            .AfterPopups()
            .Unstack(FruitBarrow, "Mrs Pennick thinks we look peaky, and has sent <b>fruit</b>.")
            .Unstack(Squeezer, "And a <b>juicer</b>, to get the truth out of it.")
            .Use(FruitBarrow, "Pick a few <b>berries</b> and merge them, and I shall show you how."),

        new Lesson(CookBlueBerry).UpToLevel(LastBeginnersLevel).Dragging(LedFrom, LedOnto)
            .Pause(0.6f).ExplainCooking()
            .Cook(Blueberries, Squeezer, "In go the <b>blueberries</b>.")
            .TapInInfoBar(find => find.SetCookingStartButton(), "Now <b>start</b> it.")
            .TapInInfoBar(find => find.SetCookingSkipFreeButton(), "It takes a while, but for now you may <b>hurry it</b> for nothing.")
            .Use(Squeezer, "<b>Tap</b> the juicer, and it pours."),

        new Lesson(CookStrawBerry).Following(CookBlueBerry).UpToLevel(LastBeginnersLevel)
            .SuggestDrag(Strawberries, Squeezer, "<b>Strawberries</b> confess just as readily."),
    ];

    /// <summary>
    /// The free refills carry no conditions, so neither level nor earlier lessons hold them back.
    /// BoardFull passes its test as a function, so that the board and the storage are looked at
    /// when the condition is checked and not when the lesson is built.
    /// </summary>
    private static Tutorial[] RunningOut() =>
    [
        FreeEnergy(OutOfEnergy, "Energy returns by itself, but have some of Mrs Pennick's <b>tea</b>."),
        FreeEnergy(OutOfEnergy_2, "One more cup <b>on the house</b>, and then the pot is empty."),

        FreeRecharge(FreeRechargeBrackwinBag_5, GladstoneBag, "An empty bag refills in time, but this once <b>allow me</b>."),
        FreeRecharge(FreeRechargeBrackwinBag_6, TravellingCase, "Empty already, but I know of a <b>false bottom</b>."),
        FreeRecharge(FreeRechargeSupplyBox_5, PlayersChest, "The stage manager owes me a <b>refill</b>."),
        FreeRecharge(FreeRechargeSupplyBox_6, WardrobeTrunk, "The wardrobe mistress will <b>restock</b> it, just this once."),

        // The item that asks is still in the air, and is about to take the last cell.
        new Lesson(BoardFull).UpToLevel(LastBeginnersLevel).Dragging(LedFrom, LedOnto)
            .If(() => BoardHandler.Instance.GetEmptyCellsCount() <= 1 && StorageHandler.Instance.CanShowTutorial)
            .Store(SpareItemNearStorage, "No room to think, so drag something into <b>storage</b> for later."),
    ];

    /// <summary>
    /// CupcakeIntro seeks the cupcake twice because each Select covers a single tap: the first
    /// selects the treat, the second collects from it. In TapOnBubble and TapOnViolin the item is
    /// likewise selected first, and the info bar is lifted for the step after.
    /// </summary>
    private static Tutorial[] Curiosities() =>
    [
        new Lesson(TapOnBubble).UpToLevel(LastBeginnersLevel).If(new TapOnBubbleTutorialConditions())
            .Pause(0.9f).Select(find => find.SetBubbleItem(), "A spare, in a <b>bubble</b> that won't last long.")
            .TapInInfoBar(find => find.SetSourceInfoBarFreeButton(), "They usually cost something, but this one is <b>on me</b>."),

        new Lesson(TapOnViolin).UpToLevel(8)
            .Pause(0.6f).Select(find => find.SetItem(), "A <b>violin</b>, which deserves a closer look.", Violin)
            .TapInInfoBar(find => find.SetInfoBarInfoButton(), "This tells you what anything may <b>become</b>."),

        new Lesson(Tap8Booster).UpToLevel(LastBeginnersLevel).Dragging(LedFrom, LedOnto)
            .Boost(PoliteNudge, "Drop this on a generator for <b>eight more taps</b>."),

        // The treats event sets its own last level.
        new Lesson(CupcakeIntro).UpToLevel(LastBeginnersLevel)
            .If(() => MrsPennicksEventManager.Instance.IsEventInProgress)
            .Pause(0.9f).AfterPopups()
            .Select(find => find.SetCupcake(), "One of Mrs Pennick's <b>cupcakes</b>, and a long way from the bakery.")
            .Select(find => find.SetCupcake(), "<b>Tap it again</b> to collect its treats.")
            .Pause(1.4f).Tap(find => find.SetMrsPennicksEventButton(), "She keeps count <b>here</b>, and she pays handsomely."),

        new Lesson(TapOnCoco).UpToLevel(LastBeginnersLevel)
            .SuggestBreaking(Coconut, "Leave a coconut to sweat a moment, then <b>tap</b> until it cracks."),
    ];

    /// <summary>
    /// The view is opened first because the button is sought in it; Open leaves half a second
    /// before the tap step shows.
    /// </summary>
    private static Lesson FreeEnergy(TutorialType type, string sentence) =>
        new Lesson(type).Open<EnergyPurchaseView>().Tap(find => find.SetFreeEnergyButton(), sentence);

    /// <summary>
    /// The generator becomes the finder's item id, which tells the lookups below which item is
    /// meant.
    /// </summary>
    private static Lesson FreeRecharge(TutorialType type, ItemId generator, string sentence) => new Lesson(type).TapInInfoBar(
        find =>
        {
            // Both lookups run on one finder as the step starts. The highlight and the chat are
            // placed anew for each target assigned, so the button to be tapped is sought last.
            find.SetSourceInRecharge();
            find.SetSourceInfoBarFreeButton();
        },
        sentence,
        generator);

    /// <summary>
    /// False sorts before true, so items that no order wants come first, and distance to the
    /// storage button only decides among equals: an unwanted item 5 away is chosen over a wanted
    /// one 1 away. The filter has already ruled out empty cells, which is why BaseItem can be taken
    /// as present in the sort. Gives null when nothing on the board can be both served and stored.
    /// </summary>
    private static Cell? SpareItemNearStorage() =>
        BoardHandler.Instance.Cells
            .Where(cell => cell.BaseItem is { IsServable: true } item && StorageHandler.Instance.CanItemStore(item.ItemType))
            .OrderBy(cell => OrderManager.Instance.IsItemAvailableInOrder(cell.BaseItem!.ItemId))
            .ThenBy(cell => Vector2.Distance(cell.Node.Position, GamePlayView.Current.storageButton.Node.Position))
            .FirstOrDefault();
}
