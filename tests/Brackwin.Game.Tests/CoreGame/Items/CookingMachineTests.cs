/*
 * Takes a cooking machine from ingredient to dish. Dropping an ingredient fills it, Start begins
 * the cooking, and time, a skip or Restore ends it. State is read from the saved record of the
 * cell, so a test must follow the machine when it changes cells.
 */
namespace Brackwin.Game.Tests;

public sealed class CookingMachineTests : BoardFixture
{
    private static readonly CellLocation First = (0, 0);

    [Fact]
    public void ItCooksAcrossARestart_AndTheDishGoesToTheFirstEmptyCell()
    {
        Start((Middle, "22$4"), (Right, "21$4"), (Far, "20$2"));
        Game.DragCell(Right, Middle);
        Assert.Equal(CookingMachineState.Filled, StateAt(Middle));
        Game.Click("Start");
        Assert.Equal([PurchaseType.Free], Game.OfferedPrices);
        Assert.Equal(300, ((CookingMachine)Game.ItemAt(Middle)!).RemainingTime.TotalSeconds, tolerance: 2);

        // A working machine takes no more food, so the two change places and the machine is in Far
        // from here on.
        Game.DragCell(Far, Middle);
        Assert.True(Game.Sees("Filled"));

        // One second more than the 300 s it cooks.
        Game.RestartOnBoard(after: TimeSpan.FromSeconds(301));
        Assert.Equal(CookingMachineState.ReadyToServe, StateAt(Far));
        Game.UseItem(Far);
        Assert.Equal(("24$3", CookingMachineState.None), (Game.IdAt(First), StateAt(Far)));
    }

    [Fact]
    public void CancelActsOnTheSelectedMachine_AlsoAfterARestart()
    {
        Start((Middle, "22$1"), (Right, "21$4"), (Far, "22$1"), (Above, "20$4"));
        Cook(Right, Middle);
        Cook(Above, Far);
        Game.RestartOnBoard().TapCell(Middle);
        Game.Click("Restore");
        // The ingredient comes back in the first empty cell, and the other machine cooks on.
        Assert.Equal(("21$4", CookingMachineState.None, CookingMachineState.InProgress), (Game.IdAt(First), StateAt(Middle), StateAt(Far)));
    }

    [Fact]
    public void FromLevelSixteen_ASkipCostsGemsOrAnAd()
    {
        Game.StartOnBoard(save => save.SetOrderLevel(16));
        Game.SetBoard((3, 3, "22$1"), (3, 4, "21$4"));
        Cook(Right, Middle);
        // At the starting level the only offer was a free skip.
        Assert.Equal([PurchaseType.Ad, PurchaseType.DynamicCurrency], Game.OfferedPrices);

        Game.ClickPrice(PurchaseType.Ad);
        Game.WatchAd();
        Game.Wait(1);
        Game.ClickPrice(PurchaseType.DynamicCurrency);
        Assert.Equal((44, CookingMachineState.ReadyToServe), (Game.Gems, StateAt(Middle)));
    }

    /// <summary>
    /// There is no tap before Start: the drop itself has to bring up the machine's button.
    /// </summary>
    private void Cook(CellLocation ingredient, CellLocation machine)
    {
        Game.DragCell(ingredient, machine);
        Game.Click("Start");
    }

    private CookingMachineState StateAt(CellLocation at) => Game.SavedRecord<CookingMachinePlayerData>(at).cookingState;
}
