namespace Brackwin.Tools.Autoplay;

// The events and the other features that a player visits from the home screen, and the long order on the board.
internal sealed partial class Autoplayer
{
    /// <summary>Rounds lifted before the prizes are taken home, since the fish grows likelier with each.</summary>
    private const int CapRounds = 2;

    /// <summary>Crates sorted in the day's dockside game before the lives are let go.</summary>
    private const int CratesToCatch = 8;

    private int _cratesCaught;

    /// <summary>The entry buttons visited in this launch, or in this run for those that need no second look.</summary>
    private readonly HashSet<string> _visited = [], _seenOnce = [];

    private bool VisitFeatures()
    {
        (string Name, IHasNode? Button, bool IsWorthIt, bool IsEveryLaunch)[] entries =
        [
            ("daily challenge", game.All<DailyTaskButton>().FirstOrDefault(), true, true),
            ("treasure hunt", game.All<TreasureHuntButton>().FirstOrDefault(), TreasureHuntManager.InstanceOrNull?.FreeRewardAvailable() == true, true),
            ("treats", game.All<MrsPennicksEventButton>().FirstOrDefault(), MrsPennicksEventManager.InstanceOrNull?.CanClaimReward() == true, true),
            ("mystery caps", game.All<MysteryCapsButton>().FirstOrDefault(), true, true),
            ("xp level pass", game.All<XpView>().FirstOrDefault(), true, true),
            ("ad pass", game.All<AdPassButton>().FirstOrDefault(), AdPassManager.InstanceOrNull?.CanClaimAnyReward() == true, true),
            ("arcade", game.All<MatchTheNodeButton>().FirstOrDefault(button => !button.IsLocked), true, true),
            ("detective offer", game.All<DetectiveOfferPackHomeButtonUI>().FirstOrDefault(), true, false),
            ("energy offer", game.All<EnergyPackHomeButtonUI>().FirstOrDefault(), true, false),
            ("detective vault", game.All<DetectiveVaultButton>().FirstOrDefault(), true, false),
            ("discovery book", game.FindAll("Book").FirstOrDefault(), true, false),
            ("shop", game.FindAll("Shop").FirstOrDefault(), true, true),
        ];
        foreach ((string name, IHasNode? button, bool isWorthIt, bool isEveryLaunch) in entries)
        {
            if (isWorthIt && button is not null && GameDriver.CanReach(button) && (isEveryLaunch ? _visited : _seenOnce).Add(name))
            {
                Logbook.Met("feature", name);
                // Pressed at once, as a player would: a button that slides away meanwhile is simply missed.
                game.ClickAt(GameDriver.CenterOf(button));
                game.Wait(1);
                return true;
            }
        }
        return false;
    }

    /// <summary>The screens of the events that want more than a close or a claim.</summary>
    private bool PlayEvent()
    {
        if (PlayArcade() || Shop() || AnswerOffer())
            return true;
        // Each step of the pass is paid with an ad watched to its end.
        if (game.Shows<AdPassView>() && MainUIManager.Instance.GetView<AdPassView>().Node.ActiveInHierarchy && AdPassManager.Instance.CanClaimAnyReward())
        {
            Logbook.Met("feature", "ad pass, step watched");
            game.WaitForAdPass();
            game.WatchAdPassAd();
            return true;
        }
        // The fish ends the game: a player without gems to spare gives up what the caps held.
        if (game.Shows<MysteryCapsGameOverView>())
        {
            if (!game.TryWaitUntil(() => game.FindAll("Give Up").Any(GameDriver.CanReach), 2))
                return false;
            game.Click("Give Up");
            game.Click("GiveUpForGood");
            return true;
        }
        if (game.Shows<MysteryCapsView>() && MysteryCapsView.Current.Node.ActiveInHierarchy)
        {
            if (game.CapsGame.currantRoundNumber > CapRounds)
                game.ClaimCapPrizes();
            else
                game.LiftCap();
            return true;
        }
        if (game.All<MysteryCapsStartView>().FirstOrDefault() is { } caps && GameDriver.CanReach(caps.PlayButton))
        {
            Logbook.Met("feature", "mystery caps, free game");
            game.Click(caps.PlayButton);
            game.WaitUntilGone<MysteryCapsStartView>();
            return true;
        }
        // The road of treats runs a stretch at a time before it pays, and is left alone until it has.
        if (game.Shows<MrsPennicksEventView>() && MrsPennicksEventManager.Instance.CanClaimReward() && !game.Sees("Tap to Continue"))
        {
            bool isPaid = game.TryWaitUntil(() => game.Sees("Tap to Continue") || !MrsPennicksEventManager.Instance.CanClaimReward(), 5);
            if (isPaid)
                Logbook.Met("feature", "treats, road paid");
            return isPaid;
        }
        if (game.Shows<TreasureHuntView>() && TreasureHuntManager.Instance.FreeRewardAvailable())
        {
            Logbook.Met("feature", "treasure hunt, free card");
            game.ClickHuntCard();
            game.Wait(2);
            return true;
        }
        return false;
    }

    /// <summary>The day's dockside game: a few crates caught, then the rest let fall, and the prizes taken as they are.</summary>
    private bool PlayArcade()
    {
        if (game.Shows<MatchTheNodeGameOverView>())
        {
            Logbook.Met("feature", "arcade, played");
            game.ClaimArcadePrizes();
            return true;
        }
        if (game.Shows<NoMoreLivesPopUp>())
        {
            game.EndArcadeGame();
            return true;
        }
        if (!game.Shows<MatchTheNodeView>() || !MatchTheNodeView.Current.Node.ActiveInHierarchy)
        {
            _cratesCaught = 0;
            return false;
        }
        if (game.Arcade.IsGameRunning)
        {
            if (_cratesCaught++ < CratesToCatch)
                game.CatchCrate();
            else
                game.MissCrates(1);
            return true;
        }
        if (MatchTheNodeView.Current.playButtonPanel.ActiveInHierarchy && game.Arcade.IsMatchTheNodeAvailableForToday())
        {
            game.Click(MatchTheNodeView.Current.playButtonPanel.GetAll<KitButton>().Single());
            game.WaitUntil(() => game.Arcade.IsGameRunning, MatchTheNodeView.CountInSeconds + 1);
            return true;
        }
        return false;
    }

    private bool ServeLongOrder()
    {
        if (LongOrderManager.InstanceOrNull is not { IsOrderReadyToServe: true } || game.All<LongOrderButton>().FirstOrDefault() is not { } button
            || !GameDriver.CanReach(button.claimButton))
        {
            return false;
        }
        Logbook.ServedLongOrder();
        game.ServeLongOrder();
        return true;
    }

    /// <summary>The items of the long order that are not yet on the board.</summary>
    private static IEnumerable<ItemId> LongOrderLacks => LongOrderManager.InstanceOrNull is { CurrentOrderData: { } order } manager
        ? order.orderItemsIds.Except(manager.CompleteOrderItems)
        : [];

    private static IEnumerable<ItemId> LongOrderWants => LongOrderManager.InstanceOrNull?.CurrentOrderData?.orderItemsIds ?? [];
}
