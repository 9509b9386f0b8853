/*
 * Checks that a request for a rewarded ad gets one answer, and that the answer says whether the
 * player earned the reward. Most tests set up the ad service through the settings, press an ad
 * button through a Till and compare the answers collected. They cover ads watched, closed early,
 * missing, or earning nothing. The last test calls AdManager itself, because it needs a second
 * request while the first is still open.
 */
using Brackwin.Desktop;

namespace Brackwin.Game.Tests.Services;

public sealed class RewardedAdTests : IDisposable
{
    private const string NoFill = """{ "Ads": { "HasFill": false } }""";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAnAdWatchedToItsEndPays_AndEachIsReported()
    {
        var till = new Till(_game.StartAtHome());
        List<string> heard = [];
        // Both events and the task write to one list, so the test can check their order as well as
        // their number.
        AdManager.onAdShown += () => heard.Add("asked");
        AdManager.onAdCompleted += isWatched => heard.Add($"{isWatched}");
        TaskEngine.Instance.RegisterAction(TaskID.WatchAd, _ => heard.Add("counted"));

        till.ClickAd();
        _game.WatchAd();
        // Only the newest three events are compared, by the name before the bracket, since
        // starting the game may report others first.
        Assert.Equal(
            ["ad_impression", "CPM_greaterthan_10", "CPM_greaterthan_0.001"], _game.NamedEvents[^3..].Select(line => line.Split('(')[0]));
        Assert.Contains("RewardReceived RewardedVideo house Extra Energy", _game.AnalyticsValues("ad"));
        till.ClickAd();
        _game.CloseAd();

        Assert.Equal([true, false], till.Answers);
        // The watched ad counts towards the task before its answer is given. The closed one is
        // answered false and counts for nothing.
        Assert.Equal(["asked", "counted", "True", "asked", "False"], heard);
    }

    /// <summary>
    /// In a 30 second ad, closing at 10 seconds pays nothing and at 17 it pays, as the limit of 15
    /// lies between. The revenue rows lie on either side of the point where an interstitial is
    /// shown instead, which pays even after one second.
    /// </summary>
    [Theory]
    [InlineData("""{ "Ads": { "AdSeconds": 30 } }""", 10, false)]
    [InlineData("""{ "Ads": { "AdSeconds": 30 } }""", 17, true)]
    [InlineData("""{ "Ads": { "InterstitialRevenue": 0.02 } }""", 1, false)]
    [InlineData("""{ "Ads": { "InterstitialRevenue": 0.03 } }""", 1, true)]
    public void AnAdClosedEarlyPays_AfterFifteenSecondsOrIfItIsAnInterstitial(string settings, float seconds, bool pays)
    {
        var till = new Till(_game.WithSettings(settings).StartAtHome());

        till.ClickAd();
        _game.Wait(seconds);
        _game.CloseAd();

        Assert.Equal([pays], till.Answers);
    }

    /// <summary>
    /// Each row leaves the player without an ad in another way: nothing to show, a failed display,
    /// a load slower than the wait, or a service that never reports its start.
    /// </summary>
    [Theory]
    [InlineData(NoFill)]
    [InlineData("""{ "Ads": { "FailsToDisplay": true } }""")]
    [InlineData("""{ "Ads": { "LoadSeconds": 60 } }""")]
    [InlineData("""{ "Ads": { "Start": "Silent" } }""")]
    public void WithoutAnAd_TheButtonIsFreeAgainInFiveSeconds(string settings)
    {
        var till = new Till(_game.WithSettings(settings).StartAtHome());

        // The second try proves that the button works again and does not only look free. Each try
        // must add exactly one refusal.
        for (int tries = 1; tries <= 2; tries++)
        {
            KitButton button = till.ClickAd();
            _game.Wait(5.1f);
            Assert.Equal(Enumerable.Repeat(false, tries), till.Answers);
            Assert.True(GameDriver.CanReach(button));
        }
    }

    [Fact]
    public void ALoadedUnitIsShown_EvenIfItEarnsNoMoreThanTheEmptyFirstOne()
    {
        // The first unit is empty and both revenues are 0, so a choice that asks for a strictly
        // higher revenue would find no ad here.
        _game.WithSettings("""{ "Ads": { "EmptyUnits": ["00000000000000a1"], "RewardedRevenue": 0, "InterstitialRevenue": 0 } }""");
        var till = new Till(_game.StartAtHome());

        till.ClickAd();
        _game.WatchAd();

        Assert.Equal([true], till.Answers);
        Assert.False(_game.Shows<BufferingScreen>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestDisplacedByANewerOneIsRefused_AndNoneIsAnsweredTwice(bool isLoadedBetween)
    {
        _game.WithSettings(NoFill).StartAtHome();
        List<string> answers = [];
        void Ask(string name) => AdManager.Instance.ShowRewardAd(new RewardAdData(name, isWatched => answers.Add($"{name} {isWatched}")));

        Ask("first");
        _game.Step(5);
        // The first request was made with nothing to show. Ads become available only now, and the
        // row decides whether frames pass for loading before the second request displaces it.
        _game.Platform.Settings.Ads.HasFill = true;
        AdManager.Instance.currentAdManager.rewardedAdHandler.LoadAd();
        _game.Step(isLoadedBetween ? 5 : 0);
        Ask("second");
        _game.WatchAd();
        // Outlasts the five seconds after which a request is refused, so a late second answer to
        // either one would appear in the list.
        _game.Wait(6);

        Assert.Equal(["first False", "second True"], answers);
        Assert.False(_game.Shows<HouseAd>());
    }
}
