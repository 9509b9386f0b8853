/*
 * Checks what survives when the game is killed, when stored values are nonsense and when the disk
 * or the save file fails. Tests change values in a running game, then relaunch it or quit and
 * start again, and compare what is read back. While StopDataSaving is set, writes are held back
 * and readers still get the stored value; clearing it lets them through. Trouble with the store is
 * told to the player in a notice, which SeesText looks for.
 */
using Brackwin.Engine.Storage;

namespace Brackwin.Game.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WhileSavingIsStopped_WritesWaitForItsEnd_AndAKillLosesThem()
    {
        PersistantVariable<int> count = new("count");
        PersistantVariable<List<ItemId>> items = new("items");
        _game.StartAtHome(save => save.SetInt("count", 1));

        GlobalDataSavingManager.Instance.StopDataSaving = true;
        count.Value = 7;
        _game.Step();
        // The new value 7 is held back, so even a read in the same run still gives 1.
        Assert.Equal(1, count.Value);
        // The relaunch comes while saving is still stopped, so the held write is lost for good.
        _game.Relaunch().PassLoading();
        Assert.Equal(1, count.Value);

        GlobalDataSavingManager.Instance.StopDataSaving = true;
        (count.Value, items.Value) = (8, [new ItemId(12, 3)]);
        // Ends the hold, after which both values must reach the store and outlast the relaunch.
        GlobalDataSavingManager.Instance.StopDataSaving = false;
        _game.Step();
        _game.Relaunch();
        Assert.Equal((8, new ItemId(12, 3)), (count.Value, items.Value[0]));
        Assert.Equal("""[{"ci":12,"l":3}]""", _game.Preferences.GetString("items"));
    }

    [Fact]
    public void AKillAfterPlay_KeepsTheSwitchesTheBoardAndTheBalances()
    {
        _game.StartAtHome().Click("Settings");
        _game.Click("MusicSwitch");
        _game.Click("Close");
        _game.GoToBoard().DragCell((4, 2), (4, 4));
        _game.UseItem((4, 4));
        // A tuple compares by value, so one assertion after the relaunch covers the board, the
        // coins and the energy.
        var before = (Board(), _game.Coins, _game.Energy);

        _game.Relaunch().PassLoading().GoToBoard();

        Assert.Equal(before, (Board(), _game.Coins, _game.Energy));
        // Checks the stored switch and the mixer, because a setting that loads correctly could
        // still fail to be applied to the sound.
        Assert.Equal((false, true), (SettingsDataManager.Instance.IsMusicOn, GameRun.Mixer.IsMuted(Engine.Sound.Bus.Music)));

        // Writes the item ids in the order of Cells, so an item that has moved changes the text as
        // much as one that is missing.
        string Board() => string.Join(" ", BoardHandler.Instance.Cells.Select(cell => _game.IdAt(cell.cellLocation)));
    }

    [Fact]
    public void PlayingATask_AnnouncesTheSavedCoinsAndStory()
    {
        _game.StartAtTask(1, 2);
        var announced = new List<(string Key, string Value)>();
        GlobalDataSavingManager.onGlobalDataChange += (key, value) => announced.Add((key, value));

        _game.BeginTask().CollectTaskRewards();

        string[] keys = [PrefsConstants.Current_Currency_Data, PrefsConstants.Meta_Player_Data];
        // A key may be announced several times while the rewards come in, so the last announcement
        // is the one that must match the stored text.
        Assert.All(keys, key => Assert.Equal(_game.Preferences.GetString(key), announced.Last(change => change.Key == key).Value));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void ValuesThatDoNotParse_CountAsAbsent_AndTheGameStarts(string text)
    {
        // Reflection picks up the public constants of PrefsConstants, so a new key is tested
        // without a change here. The cast and the null target need those fields to be static
        // strings.
        string[] keys = [CustomTime.userTimeZoneOffset, .. typeof(PrefsConstants).GetFields().Select(field => (string)field.GetValue(null)!)];
        _game.Launch(save => Array.ForEach(keys, key => save.SetString(key, text))).PassLoading();

        // With its stored offset unreadable, the game has to take the offset from the device
        // again, and here that gives the clock's UTC time.
        Assert.Equal(_game.Clock.UtcNow, CustomTime.GetCurrentTime(), TimeSpan.FromSeconds(1));
        Assert.Contains(_game.Log.Lines, line => line.Contains($"\"{CustomTime.userTimeZoneOffset}\" cannot be read"));
    }

    [Theory]
    [InlineData("isAnythingPurchased")]
    [InlineData("GameStartTime")]
    [InlineData(AdNetworkManager.ConsentKey)]
    public void NonsenseInASlotThatIsWrittenBeforeItIsRead_IsKeptAside_AndToldOf(string key)
    {
        // These keys are written before they are read, so the bad text would be overwritten
        // unnoticed if the write did not look at it first.
        _game.StartAtHome(save => save.SetString(key, "{nonsense"));

        Assert.True(SeesText("kept aside"));
        _game.Quit();
        // The old text must be found on disk under its key, unchanged, after the game has quit.
        Assert.Contains((key, "{nonsense"), DiskTrouble.KeptAsideIn(_game.DataFolder));
    }

    [Fact]
    public void ACheckpoint_HoldsUntouchedAndHeldBackValues_InSevenBitsWithoutLoss()
    {
        _game.StartAtHome(save =>
        {
            save.SetString("name", "Señora Núñez");
            save.SetInt("count", 1);
        });
        // From here on the 2 is merely pending and the store still holds 1; the checkpoint must
        // contain the pending value.
        GlobalDataSavingManager.Instance.StopDataSaving = true;
        SerializeUtility.SetPrefsValue("count", 2);

        string path = GlobalDataSavingManager.Instance.SaveDataInFile();

        // Characters such as ñ have to be escaped to stay within ASCII, and the name read back
        // below shows that nothing was lost.
        Assert.True(System.Text.Ascii.IsValid(File.ReadAllBytes(path)));
        Checkpoint checkpoint = SerializeUtility.DeserializeObject<Checkpoint>(File.ReadAllText(path))!;
        // The checkpoint keeps its strings as JSON text inside JSON, so reading one value takes
        // two steps.
        Assert.Equal("Señora Núñez", SerializeUtility.DeserializeObject<Dictionary<string, string>>(checkpoint.stringPrefab)!["name"]);
        Assert.Equal(2, SerializeUtility.DeserializeObject<Dictionary<string, int>>(checkpoint.intPrefab)!["count"]);
    }

    [Fact]
    public void ADamagedSave_IsToldOf_UntilTheNoticeIsClosed()
    {
        _game.StartAtHome();
        // A sound save must show no notice, or the later check would prove nothing.
        Assert.False(SeesText("damaged"));
        // The game quits before the file is damaged, so that the running game cannot write over
        // the damage.
        _game.Quit();
        _game.DamageSaveFile();

        _game.StartAtHome();
        Assert.NotEqual(StoreRecovery.None, _game.Preferences.Recovery);
        Assert.True(SeesText("damaged"));
        _game.Click("CloseNotice");
        _game.Step(2);
        Assert.False(SeesText("damaged"));
    }

    [Fact]
    public void ADiskThatRefusesWrites_IsToldOf_UntilItTakesThemAgain()
    {
        _game.StartAtHome();
        _game.RefuseWrites();
        // Gives the store something to write while the disk refuses it.
        _game.Preferences.SetInt("count", 1);
        _game.WaitUntil(() => SeesText("cannot be saved"));
        _game.RefuseWrites(false);
        // No further value is set, so the notice must go because the waiting write succeeds by
        // itself.
        _game.WaitUntil(() => !SeesText("cannot be saved"));
    }

    private bool SeesText(string part) => _game.Texts.Any(text => text.Contains(part));
}
