/*
 * Covers the settings and rating popups: switches, language choice, links that leave the game, and
 * the levels at which a rating is asked for. The class itself plays the platform: its constructor
 * makes the link opener note addresses in _visited, and as IHaptics it notes intensities in _felt
 * once a test installs it. Relaunching the game tells a stored choice from one held only in
 * memory.
 */
namespace Brackwin.Game.Tests;

public sealed class SettingsTests : IDisposable, IHaptics
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();
    private readonly List<int> _felt = [];
    private readonly List<string> _visited = [];

    /// <summary>
    /// No address is really opened; each is noted and reported as a success.
    /// </summary>
    public SettingsTests() => _game.Platform.LinkOpener.SystemOpener = address =>
    {
        _visited.Add(address);
        return true;
    };

    public void Dispose() => _game.Dispose();

    bool IHaptics.IsSupported => true;

    void IHaptics.Perform(int intensity) => _felt.Add(intensity);

    [Fact]
    public void TheSwitchesActAtOnce_AndSurviveAKill()
    {
        // Installed before the popup opens, because a platform without haptics gets no vibration
        // switch to click.
        _game.Platform.Haptics = this;
        Vibrator.Vibrate(Vibrator.tapIntensity);
        _game.Click("Settings");
        foreach (string name in new[] { "Music", "Sounds", "Notifications", "Vibration" })
            _game.Click($"{name}Switch");
        Vibrator.Vibrate(Vibrator.mergeIntensity);
        // The tap before the switches leaves the only entry; the merge after them must add none.
        Assert.Equal([6], _felt);

        // Haptics are set again before loading ends, so that the fourth switch exists when the
        // states are read.
        _game.Relaunch().Platform.Haptics = this;
        _game.PassLoading().Click("Settings");

        Assert.Equal([false, false, false, false], _game.All<Switch>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AMachineThatCannotVibrate_HasNoVibrationSwitch()
    {
        _game.Click("Settings");

        Assert.Equal(["Music", "Sounds", "Notifications"], _game.All<Switch>().Select(toggle => toggle.Node.Name.Replace("Switch", "")));
        Assert.False(_game.Sees("Vibration"));
    }

    [Fact]
    public void ALanguageIsTakenOnlyWhenApplied()
    {
        _game.Click("Settings");
        _game.Click("Language");
        _game.Click("Español");
        _game.Click("Close");
        _game.WaitUntilGone<LanguageSelectionView>();
        Assert.DoesNotContain(_game.NamedEvents, name => name.StartsWith("Language(", StringComparison.Ordinal));
        // Applying straight after reopening must keep English, which shows that the choice
        // abandoned with Close isn't carried over to the next opening.
        _game.Click("Language");
        _game.Click("Apply");
        _game.WaitUntilGone<LanguageSelectionView>();
        Assert.True(_game.Sees("Music"));

        _game.Click("Language");
        _game.Click("Español");
        _game.Click("Apply");
        Assert.True(_game.Sees("Música"));
        Assert.Equal("Language(Location=Settings, Language=Spanish)", _game.NamedEvents[^1]);

        _game.Relaunch().PassLoading().Click("Settings");
        Assert.True(_game.Sees("Música"));
    }

    [Theory]
    [InlineData("mailto:desk@example.org", "mailto:desk@example.org?subject=Brackwin%3A%20Quandrel%20Games%20-%20Feedback&body=")]
    [InlineData("", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("http://example.org", null)]
    [InlineData("/bin/sh -c true", null)]
    public void OnlyHttpsAndMailLinksReachTheSystem_AndTheGameAnswersForTheRest(string address, string? opened)
    {
        _game.Platform.Settings.Links[Link.SupportMail] = address;
        _game.Click("Settings");
        _game.Click("Help");
        _game.Wait(1);

        // SingleOrDefault gives null when nothing was visited, which matches the refused rows, and
        // throws if an address was opened twice. The accepted mail address gains an escaped
        // subject, where ": " becomes "%3A%20", and an empty body.
        Assert.Equal(opened, _visited.SingleOrDefault());
        Assert.Equal(opened is null, _game.Shows<MessagePopup>() && _game.Sees("Write to Us"));
    }

    [Theory]
    [InlineData("Rate Us", "Store Page", "Look for new editions")]
    [InlineData("Privacy", "Privacy Policy", "Brackwin keeps only what it needs")]
    [InlineData("5 Stars", "Store Page", "Look for new editions")]
    [InlineData("Feedback", "Write to Us", "Thank you for thinking of us")]
    public void ALinkWithoutAnAddress_IsAnsweredInTheGame(string button, string heading, string words)
    {
        // The first two buttons are in the settings popup, the other two in the rating popup, so
        // each pair needs its own way in.
        if (button is "Rate Us" or "Privacy")
            _game.Click("Settings");
        else
            RateUsPopupManager.ShowRateUsPopup(null);
        _game.Click(button);

        _game.WaitForText(heading);
        Assert.Contains(_game.Texts, text => text.Contains(words, StringComparison.Ordinal));
        Assert.Empty(_visited);
        _game.Click("OK");
        // The answer may come as a message or as a document, so both must be gone. The popup that
        // held the button must not be left behind them.
        _game.WaitUntil(() => !_game.Shows<MessagePopup>() && !_game.Shows<DocumentReader>());
        Assert.False(_game.Shows<SettingPopup>() || _game.Shows<RateUsPopup>());
        // Only the rating popup's own buttons store the mark; "Rate Us" in the settings leaves it
        // unset.
        Assert.Equal(button is "5 Stars" or "Feedback", _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig).Contains("\"rucp\":true"));
    }

    [Fact]
    public void ARatingLevelThatOpensAFeature_ShowsThePopupsOneAtATime_LowestPriorityFirst()
    {
        using var game = new GameDriver().WithAllLiveFeatures();
        game.StartAtLevel(4).GoHome().GoToBoard();
        // Claiming level 4 brings the player to level 5, one of the levels at which the rating is
        // asked for.
        game.ServeLevel().ClaimLevel();
        List<string> shown = [];
        // Checking on each step catches two popups that overlap for even a moment, or one that
        // opens during a tutorial. A name is added only when it differs from the last, so a popup
        // open for many steps is listed once.
        game.Stepped += () =>
        {
            BaseView[] open = [.. AutoPopupHandler.Instance.currentOpenPopupList.Select(entry => entry.popup).Where(view => view is not (Blocker or TransitionView or BufferingScreen))];
            Assert.True(open.Length <= 1, string.Join(", ", open.Select(view => view.GetType().Name)));
            Assert.False(open.Length == 1 && TutorialManager.Instance.IsAnyTutorialActive());
            if (open.Length == 1 && (shown.Count == 0 || shown[^1] != open[0].GetType().Name))
                shown.Add(open[0].GetType().Name);
        };

        game.WaitFor<GeneratorBoosterAnnouncementView>();
        game.Click("Try It");
        game.WaitFor<AdPassView>();
        game.Click("Close");
        game.WaitFor<RateUsPopup>();
        game.Click("Close");
        game.Wait(2);

        Assert.Equal([nameof(GeneratorBoosterAnnouncementView), nameof(AdPassView), nameof(RateUsPopup)], shown);
        // Closing the rating popup doesn't count as an answer, so it may be asked again later.
        Assert.DoesNotContain("\"rucp\":true", game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig));
    }

    [Fact]
    public void TheRatingIsAskedForAtItsLevels_UntilAnswered()
    {
        _game.Platform.Settings.Links[Link.StorePage] = "https://example.org/brackwin";
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);

        Assert.False(AsksAt(4));
        Assert.True(AsksAt(5));
        _game.Click("Close");
        Assert.True(AsksAt(12));
        _game.Click("5 Stars");
        Assert.Contains("\"rucp\":true", _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig));
        Assert.False(AsksAt(24));
        Assert.Equal(["https://example.org/brackwin"], _visited);

        // Waits for the previous popup to go, saves the level and runs the check directly. The
        // calls depend on their order: 12 asks because the popup at 5 was only closed, while 24
        // stays quiet because "5 Stars" was clicked at 12.
        bool AsksAt(int level)
        {
            _game.WaitUntilGone<RateUsPopup>();
            GlobalDataSavingManager.Instance.SaveOrderManiaPlayerData(new OrderManiaPlayerData { orderManiaLevel = level });
            RateUsPopupManager.Instance.CheckForRateUsPopUpShow();
            return _game.Shows<RateUsPopup>();
        }
    }
}
