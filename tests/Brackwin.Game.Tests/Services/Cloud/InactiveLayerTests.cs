/*
 * Checks what the game does where cloud sign-in has nothing behind it, how asset handles end for
 * known and unknown keys, and what the cloud conflict popup shows. Sign-in and asset calls go to
 * the managers of a game brought to its home screen, and their results come back through callbacks
 * or through handles read some frames later. The age test needs no running game, since it calls a
 * static method with both times given.
 */
namespace Brackwin.Game.Tests.Services;

public sealed class InactiveLayerTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryCloudSignInAnswersFalse_AndNoOneIsEverSignedIn()
    {
        _game.StartAtHome();
        var answers = new List<(LoginType, bool)>();

        // The first three answers come from the cloud manager in enum order, the last two from the
        // login manager. All are compared before the next Step, so each callback has to run
        // without waiting for a frame.
        foreach (LoginType type in Enum.GetValues<LoginType>())
            CloudBackendManager.Instance.LoginToCloud(type, isLoggedIn => answers.Add((type, isLoggedIn)));
        LoginManager.Instance.Login(LoginType.Apple, isLoggedIn => answers.Add((LoginType.Apple, isLoggedIn)));
        LoginManager.Instance.Login(LoginType.DeviceId, isLoggedIn => answers.Add((LoginType.DeviceId, isLoggedIn)));

        Assert.Equal([(LoginType.Google, false), (LoginType.Apple, false), (LoginType.DeviceId, false), (LoginType.Apple, false), (LoginType.DeviceId, false)],
            answers);
        LoginManager.Instance.CheckForLoginOrCreateNewAccount();
        // One frame gives a buffering screen the chance to appear, so that its absence means
        // something.
        _game.Step();
        Assert.False(_game.Shows<BufferingScreen>());
        Assert.False(CloudBackendManager.Instance.IsLoggedIn);
        Assert.False(LoginManager.Instance.IsAnyAccountLogin);
        Assert.False(LoginManager.Instance.IsLoginActiveAndEnable);
    }

    [Fact]
    public void FetchedContentIsFoundAndLoaded_WhileAnUnknownKeyEndsEveryHandleAsFailed()
    {
        _game.StartAtHome();
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, "fetched"));
        // The file is written before the key is asked for, and its unlockLevel of 4 is what the
        // loaded object must carry.
        File.WriteAllText(Path.Combine(_game.DataFolder, "fetched", "CoreGamePlay.json"), """{ "isActive": false, "unlockLevel": 4 }""");
        AssetLoadManager assets = AssetLoadManager.Instance;
        string known = AssetAddress.GenerateCoreGamePlayAddress().assetKey;

        AssetOperationHandle valid = assets.IsValidAddress(known), downloaded = assets.IsAssetDownloaded(known);
        DownloadOperationHandle missing = assets.DownloadAsset("Nowhere");
        LoadOperationHandle<GoogleSignInConfig> loaded = assets.LoadAsset<GoogleSignInConfig>(known);
        // The handles are read only after three frames. The unknown key must be done by then too,
        // with a false status and zero progress, so that a caller waiting on IsDone does not hang.
        _game.Step(3);

        Assert.Equal((true, true, true), (valid.IsDone, valid.IsValidAddress, downloaded.IsDownloaded));
        Assert.Equal(4, loaded.data?.unlockLevel);
        Assert.Equal((true, false, 0f), (missing.IsDone, missing.downloadStatus, missing.progress));
    }

    [Fact]
    public void TheConflictPopupShowsBothSaves_AndRunsTheChosenSide()
    {
        _game.StartAtHome();
        var chosen = new List<string>();

        GlobalUIManager.Instance.GetView<DataConflictPopup>().Show(() => chosen.Add("cloud"), () => chosen.Add("local"),
            new() { [PrefsConstants.Current_Currency_Data] = """{"1":820,"2":95,"4":7,"5":40}""" }, CustomTime.GetCurrentUtcTime().AddDays(-3));
        // Subset takes the larger set first, so other texts on screen are allowed. Coins 820 and
        // level 7 come from entries 1 and 4 of the cloud save, and 3 days from its time; 10 coins
        // is the running game's own balance.
        Assert.Subset(_game.Texts.ToHashSet(), new HashSet<string> { "3", "Days Ago", "Coins: 820", "Level 7", "Current Data", "Coins: 10" });
        _game.Click("Keep Cloud");

        Assert.Equal(["cloud"], chosen);
        _game.WaitUntilGone<DataConflictPopup>();
    }

    [Theory]
    [InlineData(400 * 24 * 60, "1.1", "Years Ago")]
    [InlineData(36 * 60, "2", "Days Ago")]
    [InlineData(150, "2", "Hours Ago")]
    [InlineData(59, "59", "Minutes Ago")]
    public void TheCloudSavesAgeIsToldInItsLargestUnit(int minutes, string amount, string term)
    {
        // A fixed "now" keeps the results exact: 400 days over 365 gives 1.1 years. Both 1.5 days
        // and 2.5 hours read 2, as rounding halves to the even number gives.
        DateTime now = GameDriver.DefaultStart;
        Assert.Equal((amount, term), DataConflictPopup.Age(now.AddMinutes(-minutes), now));
    }
}
