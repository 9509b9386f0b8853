/*
 * Checks how settings sections are put together from built-in defaults, fetched remote values and
 * a second service that may override them. Remote values given before the launch are fetched
 * during loading, so tests change faults or the second service's values after Launch and before
 * loading has passed. A section that cannot be used, or a service that fails or stays silent, must
 * leave usable values and let loading finish. The update tests cover the one case here in which
 * loading is meant to wait.
 */
using Brackwin.Desktop;

namespace Brackwin.Game.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static RemoteConfigManager Sections => RemoteServicesManager.Instance.remoteConfigManager;

    /// <summary>
    /// Looks the section up again at each use, so after a relaunch it gives the new run's data and
    /// not an object of the old one.
    /// </summary>
    private static EnergyConfigData Energy => Sections.GetConfig<EnergyConfig>().configData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARemoteValue_ChangesOnlyItsOwnMember_AndOutlastsAFailedFetch()
    {
        _game.WithRemote<EnergyConfig>(new { oneEnergyFillTime = 10 }).StartAtHome(save => save.SetBalances(energy: 90));
        Assert.Equal(10, Energy.oneEnergyFillTime);
        // The extra half second keeps each check away from the moment of refill: energy is read at
        // 10.5 and 20.5 seconds, with refills due at 10 and 20.
        _game.Wait(10.5f);
        Assert.Equal(91, _game.Energy);
        _game.Wait(10);
        Assert.Equal(92, _game.Energy);
        // An index past the end of the list gives its last entry, and index 0 must still have a
        // price in gems although the remote text named only the fill time.
        Assert.Same(Energy.energyByGems[^1], Energy.GetEnergyPurchaseData(99));
        Assert.True(Energy.GetEnergyPurchaseData(0).currencyCost.currencyData is { currencyId: 2, quantity: > 0 });

        // Offers 33 but makes the fetch fail. The value must then be 10, from the earlier run; 33
        // would mean the fetch went through, and 120 that the stored value was lost.
        _game.WithRemote<EnergyConfig>(new { oneEnergyFillTime = 33 }).Relaunch().Platform.Settings.RemoteFetch.Fails = true;
        _game.PassLoading();
        Assert.Equal(10, Energy.oneEnergyFillTime);
    }

    [Theory]
    [InlineData("{ \"oneEnergyFillTime\": ")]
    [InlineData("{ \"oneEnergyFillTime\": \"soon\" }")]
    [InlineData("{ \"oneEnergyFillTime\": 10, \"energyByGems\": [] }")]
    [InlineData("")]
    public void ASectionThatCannotBeUsed_FallsBackAlone(string text)
    {
        _game.WithRemote<EnergyConfig>(text).WithRemote<BubbleConfig>(new { adsPerDay = 1 }).StartAtHome();

        // In the third case the fill time of 10 is valid, yet it is dropped together with the
        // empty list: a section is taken whole or not at all. The bubble section keeps its remote
        // value.
        Assert.Equal(120, Energy.oneEnergyFillTime);
        Assert.NotEmpty(Energy.energyByGems);
        Assert.Equal(1, Sections.GetConfig<BubbleConfig>().configData.adsPerDay);
        Assert.Contains(_game.Log.Lines, line => line.Contains("EnergyConfig cannot be read"));
    }

    [Fact]
    public void ABrokenFile_IsLoggedWithItsPlace()
    {
        // The bad word stands on the second line of the file, which is the place the log has to
        // name.
        File.WriteAllText(Path.Combine(_game.DataFolder, DesktopRemoteValues.FileName), "{\n\"EnergyConfig\": oops }");
        _game.Launch().PassLoading();

        Assert.Contains(_game.Log.Lines, line => line.Contains(DesktopRemoteValues.FileName) && line.Contains("line 2"));
    }

    [Theory]
    [InlineData("unavailable")]
    [InlineData("silent check")]
    [InlineData("silent fetch")]
    [InlineData("throws")]
    public void WithoutTheService_TheGameStartsOnItsDefaults(string fault)
    {
        DesktopPlatform platform = _game.WithRemote<EnergyConfig>(new { oneEnergyFillTime = 10 }).Launch().Platform;
        // One second more than the game is willing to wait, so a lagging service answers only
        // after loading has given up on it.
        const float TooLate = RemoteConfigManager.LongestWaitSeconds + 1;
        platform.Settings.RemoteServices.Fails = fault == "unavailable";
        platform.Settings.RemoteServices.LagSeconds = fault == "silent check" ? TooLate : 0;
        platform.Settings.RemoteFetch.LagSeconds = fault == "silent fetch" ? TooLate : 0;
        if (fault == "throws")
            platform.RemoteValues = new ThrowingOnFetch();

        _game.WaitUntil(() => RemoteServicesManager.InstanceOrNull?.IsLoadComplete() == true, TooLate + 5);
        // Gives the late answer time to arrive. It carries a fill time of 10, and the 120 expected
        // below shows that it no longer changes a section in use.
        _game.Wait(2);

        Assert.Equal(120, Energy.oneEnergyFillTime);
        Assert.NotEmpty(Energy.energyByGems);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void TheSecondService_ReplacesASection_OnlyWhenAllowed(bool isAllowed, int adsPerDay)
    {
        _game.WithRemote<OverrideRemoteConfig>(new { isSystemEnable = isAllowed }).WithRemote<BubbleConfig>(new { adsPerDay = 1 }).Launch();
        // The second service knows the section by its name in lower case. The value has to be in
        // place before loading passes, and it turns 1 into 3 only if the override section is
        // enabled.
        _game.Platform.Settings.AnalyticsValues["bubbleconfig"] = """{"adsPerDay":3}""";
        _game.PassLoading();

        Assert.Equal(adsPerDay, Sections.GetConfig<BubbleConfig>().configData.adsPerDay);
    }

    [Fact]
    public void RemoteLevels_AreReadInTheirSavedForm()
    {
        _game.WithRemote<OrderManiaConfig>("""
            {"orders":{"30":{"v":7,"odL":[{"ot":2,"oiL":[{"ii":{"ci":1,"l":3},"q":2}]}],"lrL":[{"crd":{"ci":2,"q":5}},{"crd":{"ci":0}}]}}}
            """).StartAtHome();

        // The saved form uses short names: "v" is the version, and "ci" and "l" are the two parts
        // of the item id. The second reward has currency 0 and no quantity and must be left out,
        // so one reward of 5 remains.
        OrderManiaLevelData level = Sections.GetConfig<OrderManiaConfig>().configData.orders[30];
        Assert.Equal((7, new ItemId(1, 3)), (level.version, level.orderDataList[0].orderItems[0].itemID));
        Assert.Equal(5, Assert.Single(level.levelRewards).GetQuantity());
    }

    // Remote texts are read leniently, so a misspelt member of a default would otherwise go unseen.
    [Fact]
    public void EveryDefaultFile_BelongsToASection_AndNamesOnlyItsMembers()
    {
        _game.StartAtHome();

        // The strict comparison works both ways: a default file without a section fails, and so
        // does a section without a file.
        Assert.Equivalent(Content.Files("config", "*.json"), Sections.AllSections.Select(s => $"config/{s.remoteConfingID}.json"), strict: true);
        Assert.All(Sections.AllSections, section => section.CheckDefault());
    }

    [Theory]
    [InlineData(true, 23, 30)]
    [InlineData(false, 99, 99)]
    public void WithoutANewerVersionOnOffer_LoadingGoesOn(bool isEnable, int latestVersion, int minimumRequiredVersion)
    {
        // With the check on, a latest version of 23 is nothing newer, even though the required
        // minimum is 30. With it off, 99 is ignored.
        _game.WithRemote<ApplicationUpdateConfig>(new { isEnable, latestVersion, minimumRequiredVersion }).StartAtHome();

        Assert.False(_game.Shows<ApplicationUpdatePopup>());
    }

    [Theory]
    [InlineData(23)]
    [InlineData(24)]
    public void AnUpdate_HoldsLoading_UntilItIsPutOff_IfItMayBe(int minimumRequiredVersion)
    {
        _game.WithRemote<ApplicationUpdateConfig>(new { isEnable = true, latestVersion = 24, minimumRequiredVersion }).Launch();
        _game.WaitFor<ApplicationUpdatePopup>();
        _game.Click("Update Now");
        _game.WaitForText("Store Page");
        _game.Click("OK");
        // Waits past the limit after which loading gives up on the remote service, to show that
        // this limit does not release the update popup as well.
        _game.Wait(RemoteConfigManager.LongestWaitSeconds + 1);
        Assert.True(_game.Shows<ApplicationUpdatePopup>());
        Assert.False(RemoteServicesManager.Instance.IsLoadComplete());
        // A minimum of 23 lets the player put off version 24, so loading can be finished below; a
        // minimum of 24 offers no such button.
        Assert.Equal(minimumRequiredVersion == 23, _game.Sees("Update Later"));

        if (minimumRequiredVersion == 23)
        {
            _game.Click("Update Later");
            _game.PassLoading().WaitUntilGone<ApplicationUpdatePopup>();
        }
    }

    /// <summary>
    /// Reports itself available and accepts the defaults, so that the failure comes only from
    /// Fetch, as an exception instead of a result. Activate and GetString throw as well, since
    /// nothing was fetched that could be activated or read.
    /// </summary>
    private sealed class ThrowingOnFetch : IRemoteValues
    {
        public void CheckDependencies(Action<DependencyStatus> onDone) => Stage.Current.Post(() => onDone(DependencyStatus.Available));

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone) => Stage.Current.Post(onDone);

        public void Fetch(Action<FetchResult> onDone) => throw new IOException("The service is gone.");

        public void Activate(Action onDone) => throw new NotSupportedException();

        public string GetString(string key) => throw new NotSupportedException();
    }
}
