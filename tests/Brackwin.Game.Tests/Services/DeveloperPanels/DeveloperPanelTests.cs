/*
 * Operates the developer panels as a player would, by taps, typed text and named buttons, and
 * judges most results by the saved preferences. The utilities view has to be open before a panel
 * is opened in it, and it stays open when the player goes home. Tests of refused actions compare
 * the saved text before and after, while tests of placed items compare lists of saved items
 * through SavedItems and Added. The test of chain names runs without a driver, on a stage of its
 * own over a temporary content folder.
 */
namespace Brackwin.Game.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// This is the raw saved text, so comparing two readings shows a change in any saved part of
    /// the board without naming it. It is read anew at each use; keep it in a local to have a
    /// "before".
    /// </summary>
    private string SavedBoard => _game.Preferences.GetString(PrefsConstants.Gameplay_Key);

    private string SavedCoins => _game.Preferences.GetString(PrefsConstants.Current_Currency_Data);

    [Fact]
    public void FifteenTapsWithinTenSecondsOfTheFirst_OpenThePanels_AndTheWindowDoesNotSlide()
    {
        _game.StartOnBoard();
        _game.TapBoardScreen(Tinkering.TapsToOpen - 1);
        Assert.False(_game.Shows<UtilitiesView>());
        _game.TapBoardScreen();
        _game.WaitFor<UtilitiesView>();

        _game.Click("CloseUtilities");
        // Opening must have used up the earlier taps: were they still counted, these three would
        // open the view again.
        _game.TapBoardScreen(3);
        Assert.False(_game.Shows<UtilitiesView>());

        // Lets the window begun by the three taps run out. Otherwise they would count with the
        // next fourteen, and 17 taps would open the view.
        _game.Wait(10);
        _game.TapBoardScreen(Tinkering.TapsToOpen - 1);
        // The fifteenth tap now falls at least ten seconds after the first of its row, so it may
        // only begin a new count.
        _game.Wait(10);
        _game.TapBoardScreen();
        _game.Wait(0.5f);
        Assert.False(_game.Shows<UtilitiesView>());
    }

    [Fact]
    public void TheWallet_AddsWhatIsTyped_WithItsFlight_NegativeAmountsToo_AndIgnoresWhatIsNoNumber()
    {
        _game.StartOnBoard(save => save.SetBalances(coins: 40, gems: 50)).OpenUtilities().OpenPanel("Wallet");

        _game.Type("CoinInput", "500");
        _game.Click("AddCoins");
        // The flight is awaited right after the coins, before another amount is added, so it can
        // only belong to them.
        _game.WaitUntil(() => _game.Shows<CollectAnimation>());
        _game.Type("GemInput", "-20");
        _game.Click("AddGems");
        _game.Type("EnergyInput", "lots");
        _game.Click("AddEnergy");
        _game.Step();

        // 40 + 500 gives 540 coins and 50 - 20 gives 30 gems, while "lots" leaves the energy at
        // 100.
        Assert.Equal((540, 30, 100), (_game.Coins, _game.Gems, _game.Energy));
        Assert.Contains("\"1\":540", SavedCoins);
    }

    [Fact]
    public void Generate_PlacesTheChosenItemAsEachKind_AndGenerateAll_TheChainWhileThereIsRoom()
    {
        _game.StartOnBoard().SetBoard().OpenUtilities().OpenPanel("Items");
        _game.Choose("CategoryDropDown", "Lenses").Choose("LevelDropDown", "3");
        // Taken once, before anything is generated, and used for both comparisons. The second
        // expected list therefore still holds the three items of the first.
        List<string> before = SavedItems();
        foreach (string kind in new[] { "Simple", "Bubble", "Wrapped" })
        {
            _game.Choose("TypeDropDown", kind).Click("Generate");
            _game.Step();
        }
        // What the panel calls "Simple" is saved as SpawnedItem. The order is that of Added's
        // ordinal sort, not that of the clicks.
        Assert.Equal(["1$3 Bubble", "1$3 SpawnedItem", "1$3 Wrapped"], Added(before));

        _game.FillBoard();
        // Frees exactly four cells of a full board, so the chain has room for its levels 1 to 4
        // and no more. ToList settles the four before the first is destroyed, since destroying an
        // item changes what the query filters on.
        foreach (Cell cell in BoardHandler.Instance.Cells.Where(cell => cell.BaseItem?.ItemId == new ItemId(7, 8)).Take(4).ToList())
            cell.BaseItem!.SelfDestroy();
        _game.Step();
        _game.Click("Generate all");
        _game.WaitForLanding();
        // The filter keeps the chain with id 1 and leaves out the items that FillBoard added.
        Assert.Equal(["1$1 SpawnedItem", "1$2 SpawnedItem", "1$3 Bubble", "1$3 SpawnedItem", "1$3 SpawnedItem", "1$3 Wrapped", "1$4 SpawnedItem"],
            Added(before).Where(item => item.StartsWith("1$", StringComparison.Ordinal)));
    }

    [Fact]
    public void AJumpToALevel_SetsItsOrders_AndWinningThem_ServesThemASecondApart()
    {
        _game.StartOnBoard().OpenUtilities().OpenPanel("Levels").Type("OrderLevelInput", "5");
        _game.Click("GoToOrderLevel");
        // Measuring a gap between servings takes at least two orders, hence the wait for more than
        // one card.
        _game.WaitUntil(() => _game.OrderLevel == 5 && _game.OrderCards.Count > 1);
        // The rating popup may or may not come, so its absence within two seconds is no failure.
        // Its Close button is looked up inside the popup itself, because other views can have a
        // node of that name.
        if (_game.TryWaitUntil(() => _game.Shows<RateUsPopup>(), 2))
            _game.Click(_game.All<RateUsPopup>().Single().Node.Subtree().First(node => node.Name == "Close"));
        Assert.Equal(5, _game.Saved<OrderManiaPlayerData>(PrefsConstants.Order_Mania_key).orderManiaLevel);

        var served = new List<double>();
        OrderManager.onOrderServed += () => served.Add(Time.Game);
        _game.OpenPanel("Items").Click("Win level");
        _game.WaitFor<OrderManiaRewardView>(seconds: 15);

        Assert.True(served.Count > 1);
        // Pairs each serving with the next: times 3.0, 4.0 and 5.0 give the pairs (3.0, 4.0) and
        // (4.0, 5.0), each one second apart. The range leaves room for frame steps. With a single
        // serving there would be no pairs and the check would pass on nothing, which is why the
        // count is asserted first.
        Assert.All(served.Zip(served.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.95, 1.1));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("100000")]
    [InlineData("five")]
    public void AJumpToNoLevel_DoesNothing(string level)
    {
        _game.StartOnBoard().OpenUtilities().OpenPanel("Levels").Type("OrderLevelInput", level);
        // Read after the typing and before the click, so only the click can account for a
        // difference.
        string orders = _game.Preferences.GetString(PrefsConstants.Order_Mania_key);
        _game.Click("GoToOrderLevel");
        _game.Wait(0.5f);
        Assert.Equal(orders, _game.Preferences.GetString(PrefsConstants.Order_Mania_key));
    }

    [Fact]
    public void TheItemToolsAndTheLevelJump_DoNothing_WithNoChainOrLevelChosen_OrAtHome()
    {
        _game.StartOnBoard().OpenUtilities().OpenPanel("Items");
        string board = SavedBoard;
        PressAnyway("Generate");
        PressAnyway("Generate all");
        // Going back to "None" after a level was picked checks that the earlier choice does not
        // linger behind the buttons.
        _game.Choose("CategoryDropDown", "Lenses").Choose("LevelDropDown", "2").Choose("CategoryDropDown", "None");
        PressAnyway("Generate");
        PressAnyway("Generate all");
        _game.Step();
        Assert.Equal(board, SavedBoard);

        // With a chain and a level chosen again, only being away from the board can keep the tools
        // from working.
        _game.Choose("CategoryDropDown", "Lenses").Choose("LevelDropDown", "2");
        _game.GoHome();
        Assert.True(_game.Shows<UtilitiesView>());
        string orders = _game.Preferences.GetString(PrefsConstants.Order_Mania_key);
        _game.Click("Generate");
        _game.Click("Generate all");
        _game.Click("Win level");
        _game.OpenPanel("Levels").Type("OrderLevelInput", "5");
        _game.Click("GoToOrderLevel");
        // Won orders are served a second apart, so the wait is longer than one such gap to catch a
        // serving that starts late.
        _game.Wait(1.5f);
        Assert.Equal((board, orders), (SavedBoard, _game.Preferences.GetString(PrefsConstants.Order_Mania_key)));
    }

    [Fact]
    public void ARestoredCheckpoint_EndsTheRun_AndTheNextLaunchHasItsCoinsBoardAndSettings_WhileADamagedOneChangesNothing()
    {
        // The checkpoint is taken with 300 coins, and the board and settings of that moment are
        // kept for the comparison after the relaunch.
        _game.StartOnBoard(save => save.SetBalances(coins: 300)).OpenUtilities().OpenPanel("Saves").Click("Save");
        (string board, string settings) = (SavedBoard, _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig));
        // The outer JSON is whole and the damage sits in the text of a value, so checking the
        // outer layer alone would not find it.
        File.WriteAllText(Path.Combine(_game.DataFolder, "Brackwin_9999.txt"), """{"intPrefab": "{ not json"}""");

        // Coins, board and music setting are all moved away from the checkpoint; without that, a
        // restore that did nothing would pass the final checks.
        _game.OpenPanel("Wallet").Type("CoinInput", "-250");
        _game.Click("AddCoins");
        _game.OpenPanel("Items").Choose("CategoryDropDown", "Keys").Choose("LevelDropDown", "1").Click("Generate");
        _game.GoHome();
        _game.Click("Settings");
        _game.Click("MusicSwitch");
        Assert.NotEqual((board, settings), (SavedBoard, _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig)));
        _game.Click("Close");

        _game.OpenPanel("Saves").Click("Load");
        Assert.Equal("Brackwin_9999.txt", FileOn("Checkpoint1"));
        Assert.StartsWith("Brackwin_2027-01-04", FileOn("Checkpoint2"));
        Assert.Empty(_game.FindAll("Checkpoint3"));
        _game.Click("Checkpoint1");
        _game.Step();
        // The damaged checkpoint may only leave a log line. Had it ended the run, the good one
        // below could not be tried.
        Assert.False(_game.Run.WantsToQuit);
        Assert.Contains(_game.Log.Lines, line => line.Contains("Brackwin_9999.txt\" cannot be read"));

        _game.Click("Checkpoint2");
        _game.Step();
        // A restore takes effect through a new launch: the run asks to quit, and the driver then
        // has to quit and launch again before the values are read. The coins must be 300 again,
        // not the 50 left after the typed -250.
        Assert.True(_game.Run.WantsToQuit);
        _game.Quit();
        _game.Launch().PassLoading();
        Assert.Equal(300, _game.Coins);
        Assert.Equal((board, settings), (SavedBoard, _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig)));
    }

    [Fact]
    public void DeletingAllSavedData_AndRestarting_BeginsAsAFirstStart()
    {
        _game.StartAtHome(save => save.SetBalances(coins: 900)).GoToBoard().OpenUtilities().OpenPanel("Wipe").Click("Delete all saved data");
        _game.WaitForText("All PlayerPref Delete Successful");
        // The message must offer no Close button, which leaves Restart as the way on and keeps
        // play from continuing on wiped data.
        Assert.DoesNotContain(_game.FindAll("Close"), node => node.IsWithin(GlobalUIManager.Instance.GetView<MessagePopup>().Node));
        _game.Click("Restart");
        _game.WaitFor<TransitionView>();
        _game.WaitFor<LoadingView>(seconds: 20);
        // The language choice belongs to a first start, so seeing it shows that the restart found
        // no saved data.
        _game.WaitFor<LanguageSelectionView>(seconds: 20);

        _game.PassLoading();
        Assert.NotEqual(900, _game.Coins);
        IManagerLoader[] managers = [.. _game.All<IManagerLoader>()];
        // Checking for a known manager first proves the list is not empty, since the check after
        // it would pass on an empty one. That one fails if the restart left an old manager beside
        // its new copy.
        Assert.Contains(GameManager.Instance, managers);
        Assert.All(managers.GroupBy(manager => manager.GetType()), kind => Assert.Single(kind));
    }

    [Fact]
    public void TwoChainsOfOneName_AreRefused_SinceThePanelPicksAChainByItsName()
    {
        string folder = Directory.CreateTempSubdirectory("brackwin-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "items"));
            foreach ((string file, int id) in new[] { ("keys", 7), ("locks", 8) })
            {
                // The ids differ and only the name "Keys" is shared, so the refusal can come from
                // nothing but the name.
                File.WriteAllText(Path.Combine(folder, "items", $"{file}.json"),
                    $$"""{ "categoryId": {{id}}, "categoryName": "Keys", "pictures": "items/keys", "itemDataSoDict": {} }""");
            }
            // Content is read from the current stage, so this one must be entered before Load is
            // called.
            new Stage(folder, new ManualClock(GameDriver.DefaultStart), new RecordedLog(), seed: 1).Enter();

            var error = Assert.Throws<ContentException>(() => ItemDataContainerSO.Load(gamePlayId: 0, "items"));
            Assert.Contains("\"Keys\" is taken", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Reads the board from its saved form, not from the live cells. Entries that ReadOrNull gives
    /// up on, or that are of another record type, drop out of the list.
    /// </summary>
    private List<string> SavedItems() =>
        [.. _game.SavedBoard().GetBoardData("")!.boardDataDict.Values.Select(ItemRecords.ReadOrNull).OfType<BaseItemPlayerData>()
            .Select(item => $"{item.itemId} {item.itemtype}")];

    /// <summary>
    /// Removes one match for each earlier item, so duplicates count: before [a] and now [a, a, b]
    /// gives [a, b]. A set difference would lose the second a.
    /// </summary>
    private List<string> Added(List<string> before)
    {
        List<string> now = SavedItems();
        before.ForEach(item => now.Remove(item));
        return [.. now.Order(StringComparer.Ordinal)];
    }

    private string FileOn(string button) => _game.Find(button).Get<KitButton>()!.Label.Text;

    // A player can press a button that is switched off; it must not answer.
    private void PressAnyway(string button) => _game.ClickAt(GameDriver.CenterOf(_game.Find(button)));
}
