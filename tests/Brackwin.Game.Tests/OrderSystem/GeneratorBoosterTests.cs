/*
 * Follows the generator booster from its announcement at level five to the multiplier that a
 * restart brings back. The tests set the order level and the saved booster record, then compare
 * the Boost tuple, the button and the announcement with what is expected. Boost reads the running
 * manager, so a game has to be started before it is used.
 */
namespace Brackwin.Game.Tests;

public sealed class GeneratorBoosterTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// The three values move together: multiplier 4 spends 4 energy and raises an item by 2 levels,
    /// since 4 is two doublings. Multiplier 1 gives (1, 1, 0).
    /// </summary>
    private static (int Multiplier, int Energy, int Levels) Boost =>
        (GeneratorBoosterManager.Instance.CurrentMultiplier, GeneratorBoosterManager.Instance.GetEnergyToSpend(),
            GeneratorBoosterManager.Instance.GetLevelsToIncrease());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Level_five_announces_the_booster_whose_button_then_cycles_and_remembers()
    {
        _game.StartAtLevel(4).GoHome().GoToBoard();
        Assert.Empty(_game.FindAll("Booster"));

        _game.ServeLevel().ClaimLevel().Click("Try It");
        _game.WaitForText("Tap here to change the boost.");
        _game.ClosePopups();
        // With x2 in force, one use of the generator costs 2 energy and yields a level 2 item from
        // chain 5 or 6.
        int energy = _game.SetBoard((4, 3, "11$4")).Energy;
        _game.UseItem((4, 3));
        Assert.Equal(energy - 2, _game.Energy);
        Assert.Single(_game.CellsWith("5$2").Concat(_game.CellsWith("6$2")));

        // The first press goes from x2 round to x1 and the second back to x2, the value that must
        // outlast the restart.
        _game.Click("Booster");
        Assert.Equal((1, 1, 0), Boost);
        _game.Click("Booster");

        _game.RestartOnBoard();
        Assert.True(_game.Sees("x2"));
        Assert.False(_game.Shows<GeneratorBoosterAnnouncementView>());
    }

    [Fact]
    public void Of_several_new_multipliers_only_the_last_is_announced()
    {
        _game.StartAtLevel(20, save => save.DeleteKey(PrefsConstants.Generator_Booster_Player_Data));

        _game.WaitForText("Boost x4");
        _game.Click("Close");
        // Leaves time for a second announcement to appear, so that its absence means something.
        _game.Wait(2);

        Assert.Equal((4, 4, 2), Boost);
        Assert.False(_game.Shows<GeneratorBoosterAnnouncementView>());
    }

    /// <summary>
    /// The first row saves a valid multiplier with the system off. The second has it on but saves
    /// 8, which must act as 1 although the record lists it as unlocked. The button depends on the
    /// switch alone.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void A_saved_multiplier_that_is_switched_off_or_unknown_acts_as_one(bool isSystemEnable, int saved)
    {
        var record = new GeneratorBoosterPlayerData { currentMultiplier = saved, unlockedMultipliers = [1, 2, saved] };

        _game.WithRemote<GeneratorBoosterConfig>(new { isSystemEnable })
            .StartAtLevel(6, save => save.Put(PrefsConstants.Generator_Booster_Player_Data, record));

        Assert.Equal((1, 1, 0), Boost);
        Assert.Equal(isSystemEnable, _game.FindAll("Booster").Any());
    }
}
