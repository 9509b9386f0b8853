/*
 * Checks that a layer mask gives its highest and lowest layer whatever order they were listed in,
 * up to layer 31, and -1 for both when it is empty.
 */
namespace Brackwin.Engine.Tests;

public sealed class LayerMaskTests
{
    [Theory]
    [InlineData(new int[0], -1, -1)]
    [InlineData(new[] { 0 }, 0, 0)]
    [InlineData(new[] { 10 }, 10, 10)]
    [InlineData(new[] { 11, 8, 9 }, 11, 8)]
    [InlineData(new[] { 31, 1 }, 31, 1)]
    public void AMaskNamesItsHighestAndItsLowestLayer_AndAnEmptyOneNeither(int[] layers, int highest, int lowest)
    {
        LayerMask mask = LayerMask.Of(layers);

        Assert.Equal((highest, lowest), (mask.Highest, mask.Lowest));
    }
}
