using Brackwin.Desktop;

namespace Brackwin.Game.Tests;

public sealed class FirstStartTests : IDisposable
{
    private readonly GameDriver _game = new();

    private string SavedSettings => _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LoadingWaitsForTheLanguageAndTheTerms_AndAsksForEachOnce()
    {
        _game.Launch().WaitFor<LanguageSelectionView>();
        _game.Wait(3);
        Assert.False(Scenes.IsLoaded(SceneHandler.MetaScene));
        Assert.Empty(_game.FindAll("Close"));
        _game.Click("Español");
        _game.Click("Apply");
        _game.WaitForText("Acepto");
        Assert.Equal(["Game Start()", "Language(Location=GameStart, Language=Spanish)"], _game.NamedEvents[..2]);
        Assert.Contains("Language:GameStart:Spanish", _game.DesignPaths);

        _game.Relaunch().WaitFor<TermsAndConditionPopup>();
        _game.Wait(3);
        Assert.False(_game.Shows<LanguageSelectionView>() || _game.Shows<HomeView>());
        _game.Click("Acepto");
        _game.PassLoading();
        Assert.Contains("\"ppa\":true,\"ls\":true", SavedSettings);

        Assert.Equal(1, _game.Preferences.GetInt("IsCMPDone", 0));

        _game.Relaunch().WaitFor<HomeView>();
        _game.WaitUntilGone<LoadingView>();
        Assert.Equal(Terms.Spanish, Terms.Language);
        Assert.False(_game.Shows<AdConsentSheet>() || _game.Shows<LanguageSelectionView>() || _game.Shows<TermsAndConditionPopup>());
    }

    [Fact]
    public void SessionsAreCountedByTheDay()
    {
        _game.StartAtHome();
        Assert.Equal((1, 1, 1), Counts());
        _game.Relaunch(TimeSpan.FromHours(1)).PassLoading();
        Assert.Equal((2, 1, 2), Counts());
        _game.Relaunch(TimeSpan.FromDays(1)).PassLoading();
        Assert.Equal((1, 2, 3), Counts());
        Assert.Equal("01/04/2027 00:00:00", Stats().lastSessionDay);

        static (int, int, int) Counts() => (Stats().todaySessionCount, Stats().numberOfDaysPlayed, Stats().totalSessions);

        static GameStatsPlayerPersistantData Stats() =>
            SerializeUtility.ReadStored<GameStatsPlayerPersistantData>(GameStatsCollector.Game_Stats_Player_Persistant_Data_Key)!;
    }
}
