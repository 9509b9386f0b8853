/*
 * Checks what a player meets before reaching home: the language question, the terms, the loading
 * screen and the count of sessions. Most tests launch on an empty save and click through the
 * questions, as loading stands still until they are answered. A relaunch then shows which answers
 * were kept. Texts on screen and the stored settings serve as evidence.
 */
using Brackwin.Desktop;

namespace Brackwin.Game.Tests;

public sealed class FirstStartTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// The global UI may hold other progress bars, so the search takes the one inside the loading
    /// view; Single fails if there is not exactly one.
    /// </summary>
    private string Bar() => _game.All<ProgressBar>().Single(bar => bar.Node.IsWithin(GlobalUIManager.Instance.GetView<LoadingView>().Node)).Label.Text;

    private string SavedSettings => _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LoadingWaitsForTheLanguageAndTheTerms_AndAsksForEachOnce()
    {
        _game.Launch().WaitFor<LanguageSelectionView>();
        _game.Wait(2);
        string halted = Bar();
        _game.Wait(3);
        // The same percentage three seconds later shows that loading stands still, and the range
        // below that it had begun but not finished.
        Assert.Equal(halted, Bar());
        Assert.InRange(int.Parse(halted.TrimEnd('%')), 1, 99);
        Assert.False(Scenes.IsLoaded(SceneHandler.MetaScene));
        // Without a close button the language question cannot be passed over.
        Assert.Empty(_game.FindAll("Close"));
        _game.Click("Español");
        _game.Click("Apply");
        _game.WaitForText("Acepto");
        // The first two events are compared in order: the start is reported before the choice of
        // language.
        Assert.Equal(["Game Start()", "Language(Location=GameStart, Language=Spanish)"], _game.NamedEvents[..2]);
        Assert.Contains("Language:GameStart:Spanish", _game.DesignPaths);
        // The documents must open in the language just chosen, before the terms have been
        // accepted.
        foreach ((string button, string opening) in new[] { ("Terms of Service", "Bienvenido a Saltmarrow."), ("Privacy Policy", "Brackwin guarda solo") })
        {
            _game.Click(Terms.Translate(button));
            _game.WaitForText(Terms.Translate(button));
            Assert.Contains(_game.Texts, text => text.StartsWith(opening, StringComparison.Ordinal));
            _game.Click("Aceptar");
            _game.WaitUntilGone<DocumentReader>();
        }
        // Accepting inside a document closes the reader and no more; the popup still waits for its
        // own button.
        _game.Wait(3);
        Assert.True(_game.Shows<TermsAndConditionPopup>() && !_game.Shows<HomeView>());

        // Relaunched between the two answers: the language is kept and the terms are asked for
        // again.
        _game.Relaunch().WaitFor<TermsAndConditionPopup>();
        _game.Wait(3);
        Assert.False(_game.Shows<LanguageSelectionView>() || _game.Shows<HomeView>());
        _game.Click("Acepto");
        _game.PassLoading();
        // The check relies on the exact text, so the two settings must be written side by side, in
        // this order and without spaces.
        Assert.Contains("\"ppa\":true,\"ls\":true", SavedSettings);

        Assert.Equal(1, _game.Preferences.GetInt("IsCMPDone", 0));

        // With both answers saved, this start must reach home without a click.
        _game.Relaunch().WaitFor<HomeView>();
        _game.WaitUntilGone<LoadingView>();
        Assert.Equal(Terms.Spanish, Terms.Language);
        Assert.False(_game.Shows<AdConsentSheet>() || _game.Shows<LanguageSelectionView>() || _game.Shows<TermsAndConditionPopup>());
    }

    [Fact]
    public void TheTermsAndThePrivacyPolicyAreReadInTheGame_EachFromItsTop_AndTheWheelScrollsThem()
    {
        _game.Launch().WaitFor<LanguageSelectionView>();
        _game.Click("Apply");
        _game.Click("Privacy Policy");
        ScrollView page = _game.WaitFor<DocumentReader>().Node.GetAll<ScrollView>().Single();
        Assert.Contains(_game.Texts, text => text.StartsWith("Brackwin keeps only what it needs", StringComparison.Ordinal));
        // The data folder ends the document's last text and is not listed yet, so Texts leaves out
        // what is scrolled out of view.
        Assert.DoesNotContain(_game.Texts, text => text.EndsWith(_game.DataFolder, StringComparison.Ordinal));

        // A negative wheel value scrolls down, far enough to bring in the end and push the opening
        // out.
        _game.Wheel(GameDriver.CenterOf(page), -20);
        Assert.Contains(_game.Texts, text => text.EndsWith(_game.DataFolder, StringComparison.Ordinal));
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("Brackwin keeps only what it needs", StringComparison.Ordinal));
        _game.Click("OK");
        _game.Click("Terms of Service");
        _game.WaitForText("Terms of Service");
        Assert.Contains(_game.Texts, text => text.StartsWith("Welcome to Saltmarrow.", StringComparison.Ordinal));
        // The page was scrolled down in the other document, so an offset of 0 shows that opening a
        // document returns it to the top.
        Assert.Equal(0, page.Offset);
        _game.Click("Close");

        _game.Click("Agree");
        _game.PassLoading();
        Assert.Contains("\"ppa\":true", SavedSettings);
    }

    [Fact]
    public void TheLoadingScreenShowsATipAndTheVersion_AndItsLogoOnceUnderWay()
    {
        // The save already holds both answers, so loading runs through without a question.
        _game.Launch(save => save.SetString(PrefsConstants.Setting_ProfileConfig, """{"ppa":true,"ls":true}""")).WaitFor<LoadingView>();
        Node view = GlobalUIManager.Instance.GetView<LoadingView>().Node;
        Node logo = view.Subtree().Single(node => node.Name == "Logo");
        Label bar = view.GetAll<ProgressBar>().Single().Label;
        Assert.False(logo.Active);
        Assert.Contains(_game.Texts, TipsDataSO.Load().tipsText.Contains);
        Assert.True(_game.Sees($"v{AppInfo.Version}"));

        var seen = new HashSet<(string Percent, bool HasLogo)>();
        // The full bar shows for a short time, so the pairs are gathered at each step; a look
        // after PassLoading would come too late.
        _game.Stepping += () => seen.Add((bar.Text, logo.Active));
        _game.PassLoading();
        Assert.Contains(("100%", true), seen);
    }

    [Fact]
    public void SessionsAreCountedByTheDay()
    {
        _game.StartAtHome();
        // The three numbers are today's sessions, the days played and the total.
        Assert.Equal((1, 1, 1), Counts());
        _game.Relaunch(TimeSpan.FromHours(1)).PassLoading();
        Assert.Equal((2, 1, 2), Counts());
        // A new day starts today's count again at 1 and adds a day, while the total goes on to 3.
        _game.Relaunch(TimeSpan.FromDays(1)).PassLoading();
        Assert.Equal((1, 2, 3), Counts());
        // The day is stored as midnight, without the hour of the start, so sessions on one date
        // compare as equal.
        Assert.Equal("01/04/2027 00:00:00", Stats().lastSessionDay);

        static (int, int, int) Counts() => (Stats().todaySessionCount, Stats().numberOfDaysPlayed, Stats().totalSessions);

        // Reads the store afresh at each call, so the counts are those saved and not those held by
        // the running game.
        static GameStatsPlayerPersistantData Stats() =>
            SerializeUtility.ReadStored<GameStatsPlayerPersistantData>(GameStatsCollector.Game_Stats_Player_Persistant_Data_Key)!;
    }
}
