/*
 * Covers boosters as they are dragged and once they are applied. While one is dragged the board is
 * dimmed, and the items it can act on are moved under a node named Highlighted, which is how the
 * tests recognise them.
 */
namespace Brackwin.Game.Tests;

public sealed class BoosterTests : BoardFixture
{
    private static readonly CellLocation Bell = (1, 5), Stall = (3, 6);

    /// <summary>
    /// 40$1 skips 1$5 and whatever is wrapped or boxed; 42$1 lights only the emptied generator;
    /// 41$1 lights both generators but no other 41$1.
    /// </summary>
    [Theory]
    [InlineData("40$1", "40$1 1$3")]
    [InlineData("42$1", "42$1 13$4")]
    [InlineData("41$1", "10$4 13$4")]
    public void WhileOneIsDragged_OnlyWhatItActsOnAndItsTwinStayAboveTheDim(string booster, string lit)
    {
        Start((Far, booster), ((1, 0), "40$1"), ((1, 1), "41$1"), ((1, 2), "42$1"), ((1, 3), "1$3"), ((1, 4), "1$5"),
            (Bell, "10$4"), (Stall, "13$4"), ((0, 0), "wrapped 1$3"), ((0, 1), "box1 1$2"));
        Game.EmptyGenerator(Stall);
        // Emptying leaves an item above the stall, which the expected lists do not name.
        Game.ItemAt((2, 6))!.SelfDestroy();

        Game.PressAt(Game.PointOf(Far));
        Game.MoveTo(Game.PointOf(Middle), frames: 4);
        Assert.True(BoardHighlightManager.Instance.IsDimmed);
        Assert.Equal(lit.Split(' ').Order(), Items.Where(IsLit).Select(item => item.ItemId.ToString()).Order());

        Game.Release();
        Game.WaitForLanding();
        Assert.False(BoardHighlightManager.Instance.IsDimmed);
        Assert.DoesNotContain(Items, IsLit);
    }

    [Fact]
    public void ATapPlusCountsItsTapsDownOnTheGenerator()
    {
        Start((Far, "41$1"), (Bell, "10$4"));
        Game.DragCell(Far, Bell);
        Assert.Equal("8", TapBadge());

        Game.UseItem(Bell);
        Assert.Equal(("7", 100 - 1), (TapBadge(), Game.Energy));
    }

    private static bool IsLit(BaseItem item) => item.Node.Parent?.Name == "Highlighted";

    /// <summary>
    /// Null when no badge is active.
    /// </summary>
    private string? TapBadge() =>
        Game.ItemAt(Bell)!.Node.Subtree().SingleOrDefault(node => node is { Name: "ExtraTaps", ActiveInHierarchy: true })?.GetAll<Label>().Single().Text;
}
