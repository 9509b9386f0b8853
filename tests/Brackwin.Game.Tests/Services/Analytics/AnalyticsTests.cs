/*
 * Runs a game through GameDriver and compares what two analytics services receive: one takes named
 * events with parameters, the other colon-separated paths. Handlers come from the running
 * AnalyticsManager, so a launch has to precede the first Handler call. The test of the file writes
 * to its own AnalyticsFile in the game's data folder instead of raising events.
 */
using Brackwin.Desktop;
using Newtonsoft.Json.Linq;

namespace Brackwin.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EventsRaisedBeforeTheServicesStart_FollowGameStartInOrder()
    {
        // The wait ends as soon as the manager exists, with loading still unfinished. Waiting
        // longer could let the start event out and break the empty check below.
        _game.WithSettings("""{ "AnalyticsValuesNeverArrive": true }""").Launch().WaitUntil(() => AnalyticsManager.InstanceOrNull is not null);
        Handler<AdsAnalyticsHandler>().OnAdWatched("First");
        Handler<AdsAnalyticsHandler>().OnAdWatched("Second");
        Assert.Empty(_game.NamedEvents.Concat(_game.DesignPaths));

        _game.PassLoading();

        Assert.Equal(["Game Start()", "Ads_Data(Location=First)", "Ads_Data(Location=Second)"], _game.NamedEvents[..3]);
        Assert.Equal(["Ads_Data:First", "Ads_Data:Second"], _game.DesignPaths[..2]);
    }

    [Fact]
    public void AFeatureEventGoesToBothServices()
    {
        _game.StartAtHome();
        (Action Raise, string Named, string Path)[] cases =
        [
            (() => Handler<EventsAnalyticsHandler>().OnRewardClaimed("Treats", 0), "Events_Info(Event Name=Treats, Index=1)", "Events_Info:Treats:0"),
            (() => Handler<OrderSystemAnalyticsHandler>().OnOrderManiaLevelFinish(5, 21),
                "OrderMania_EnergyData(Level=5, Energy Bucket=21-40)", "OrderMania_EnergyData:5:21-40"),
            (() => Handler<OrderSystemAnalyticsHandler>().OnOrderManiaLevelFinish(5),
                "OrderMania_Data(Action=Finish, Level=5, User Type=Free)", "OrderMania_Data:Finish:5:Free"),
            (() => Handler<TreasureHuntAnalyticsHandler>().OnRewardClaimed(3, PurchaseType.Ad),
                "TreasureHuntInfo(State=Claimed, Index=3_Ad)", "TreasureHuntInfo:Claimed:3_Ad"),
        ];

        // Only the newest entry of each list is compared. The claimed index 0 is expected as 1 in
        // the named event but as 0 in the path, and 21 energy falls in the bucket 21-40.
        foreach ((Action raise, string named, string path) in cases)
        {
            raise();
            Assert.Equal((named, path), (_game.NamedEvents[^1], _game.DesignPaths[^1]));
        }
        Assert.Equal("Complete Level_5", _game.AnalyticsValues("progression")[^1]);
    }

    [Fact]
    public void TheFileKeepsOnlyItsLatestLines()
    {
        _game.Launch();
        var file = new AnalyticsFile(_game.DataFolder, mostBytes: 500);

        for (int i = 0; i < 100; i++)
        {
            file.Write("count", new JObject { ["i"] = i });
            file.Flush();
        }

        // The limit counts bytes, not lines, so the range is loose. What matters is that 100
        // writes do not all remain and that the newest, i = 99, does.
        Assert.InRange(file.Read().Count(), 5, 25);
        Assert.Equal(99, (int)file.Read().Last()["i"]!);
    }

    private static T Handler<T>() where T : BaseAnalyticsHandler => AnalyticsManager.Instance.GetHandler<T>();
}
