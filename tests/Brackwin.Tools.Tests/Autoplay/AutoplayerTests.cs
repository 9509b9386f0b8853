using Brackwin.Tools.Autoplay;

namespace Brackwin.Tools.Tests;

public sealed class AutoplayerTests : IDisposable
{
    private static readonly ItemId Strawberry = new(21, 2), StrawberryDrink = new(24, 1);

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The order wants a strawberry and the drink that the juicer makes of one. With two on the board and nothing to tap, the only way on is
    /// to squeeze the spare one and keep the other; a player who does not sees nothing left to do and takes a break.
    /// </summary>
    [Fact]
    public void A_spare_ingredient_is_cooked_for_the_dish_while_its_twin_waits_for_the_same_order()
    {
        _game.StartOnBoard()
            .SetBoard((3, 1, Strawberry.ToString()), (3, 2, Strawberry.ToString()), (4, 4, "22$1"))
            .SetOrders([Strawberry, StrawberryDrink]);
        var player = new Autoplayer(_game, targetLevel: 40, shotsFolder: null);

        // The relaunch after a break would bring the level's own orders back in place of this one.
        string? fault = player.Play(goal: () => player.Logbook.Orders == 1 || player.Logbook.Away > TimeSpan.Zero);

        Assert.True(fault is null, fault);
        Assert.Equal((1, TimeSpan.Zero), (player.Logbook.Orders, player.Logbook.Away));
        Assert.Equal(["cooking"], player.Logbook["feature"]);
        Assert.Empty(_game.CellsWith(Strawberry.ToString()));
    }
}
