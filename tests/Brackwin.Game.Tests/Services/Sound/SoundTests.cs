/*
 * Listens to the game's mixer and checks which cues start, and which tracks play or are muted,
 * while the game is driven. Each test starts at home with the recording already attached, and
 * clears the list just before the action whose sounds it wants. Sounds tied to a movement are
 * checked only after that movement has ended.
 */
using Brackwin.Engine.Sound;

namespace Brackwin.Game.Tests.Services;

public sealed class SoundTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();
    private readonly List<string> _played = [];

    /// <summary>
    /// Field initializers run before this body, so the game is already at home and the mixer exists
    /// when the handler is added.
    /// </summary>
    public SoundTests() => GameRun.Mixer.Played += _played.Add;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MusicOffIsSilentAndSaved_OnAgainStartsTheHomeTrack_AndTheBoardHasItsOwn()
    {
        _game.Click("Settings");
        _game.Click("MusicSwitch");
        _game.Wait(1);
        Assert.True(GameRun.Mixer.IsMuted(Bus.Music));
        Assert.False(GameRun.Mixer.IsPlaying(nameof(SoundType.MetaBackgroundMusic)));
        Assert.Contains("\"imo\":false", _game.Preferences.GetString(PrefsConstants.Setting_ProfileConfig));

        // Clearing here means that the home track found below was started by switching the music
        // on, not earlier.
        _played.Clear();
        _game.Click("MusicSwitch");
        Assert.False(GameRun.Mixer.IsMuted(Bus.Music));
        Assert.Contains(nameof(SoundType.MetaBackgroundMusic), _played);

        _game.Close<SettingPopup>().GoToBoard().Wait(0.5f);
        Assert.True(GameRun.Mixer.IsPlaying(nameof(SoundType.CoreBackgroundMusic)));
        Assert.False(GameRun.Mixer.IsPlaying(nameof(SoundType.MetaBackgroundMusic)));
    }

    [Fact]
    public void MergeTonesRiseWithTheLevelMade()
    {
        _game.GoToBoard().SetBoard((5, 0, "7$1"), (5, 1, "7$1"), (5, 2, "7$2"), (5, 3, "7$3"), (5, 4, "7$4"));
        _played.Clear();

        for (int column = 1; column <= 4; column++)
        {
            // Each result lands where the next partner waits: two of level 1 make a 2 in column 1,
            // which then meets the 2 in column 2, and so on up to 5. The drag must wait for the
            // landing, or its cell would not hold the merged item yet.
            _game.DragCell(new CellLocation(5, column - 1), new CellLocation(5, column));
            _game.WaitForLanding();
        }

        Assert.Equal(["Merge_2Tier", "Merge_3Tier", "Merge_4Tier", "Merge_5Tier"], _played.Where(name => name.StartsWith("Merge_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("30$1", nameof(SoundType.CoinCollect))]
    [InlineData("31$1", nameof(SoundType.GemCollect))]
    [InlineData("32$1", nameof(SoundType.EnergyCollection))]
    [InlineData("33$1", nameof(SoundType.XPCollection))]
    public void ACollectedCurrencyRingsAsItLandsOnItsCounter(string collectible, string cue)
    {
        _game.GoToBoard().SetBoard((5, 3, collectible));
        _played.Clear();

        _game.UseItem(new CellLocation(5, 3));
        // The cue belongs to the landing, not to the tap, so the flight has to be over before the
        // list is read.
        _game.WaitUntilGone<CollectAnimation>();

        Assert.Contains(cue, _played);
    }
}
