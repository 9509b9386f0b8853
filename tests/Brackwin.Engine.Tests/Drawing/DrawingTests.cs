/*
 * Draws small scenes and checks single pixels, along with the letterbox arithmetic and the hits
 * that clipping must cut in the same way. Positions are measured from the centre of the screen
 * with y upwards, and an undrawn pixel is black. Expected colours rest on the fixture's pictures:
 * "white" is plain, "frame" is blue within a red border.
 */
namespace Brackwin.Engine.Tests;

public sealed class DrawingTests : StageFixture
{
    /// <summary>
    /// Corners run clockwise from the top left, so "#..#" is the left half and "..##" the lower
    /// one. A radial fill starts at the top and runs clockwise: a quarter covers the top right
    /// only. Above 1 it counts as full, and NaN draws nothing.
    /// </summary>
    [Theory]
    [InlineData("white", FillMode.Horizontal, 0.5f, "#..#")]
    [InlineData("white", FillMode.Vertical, 0.5f, "..##")]
    [InlineData("white", FillMode.Radial, 0.25f, ".#..")]
    [InlineData("white", FillMode.Radial, 0.75f, ".###")]
    [InlineData("white", FillMode.Radial, 7, "####")]
    [InlineData("white", FillMode.Radial, float.NaN, "....")]
    [InlineData("frame", FillMode.Horizontal, 0.5f, "#..#")]
    [InlineData("frame", FillMode.Vertical, 0.5f, "..##")]
    public void FillsUncoverTheirQuarters(string picture, FillMode mode, float fill, string clockwiseFromTopLeft)
    {
        Ui.AddChild(new Image(picture) { FillMode = mode, Fill = fill }.Sized(200));
        string[] corners = [PixelAt(-90, 90), PixelAt(90, 90), PixelAt(90, -90), PixelAt(-90, -90)];
        Assert.Equal(clockwiseFromTopLeft, string.Concat(corners.Select(color => color == "000000" ? '.' : '#')));
    }

    /// <summary>
    /// The smaller ratio sets the scale: 540 x 1500 gives 540 / 1080 = 0.5, so 960 of the height is
    /// used and (1500 - 960) / 2 = 270 is left above.
    /// </summary>
    [Theory]
    [InlineData(540, 1500, 0, 270, 540, 960)]
    [InlineData(1600, 900, 547, 0, 506, 900)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    public void TheScreenIsWhollyShownAndCentredInATallOrAWideWindow(int width, int height, int left, int top, int shownWidth, int shownHeight)
    {
        var window = new Vector2(width, height);
        Rect box = Screen.Letterbox(window);

        Assert.Equal(new Rect(new Vector2(left, top), new Vector2(left + shownWidth, top + shownHeight)), box);
        // Window y runs down and screen y runs up, so the box's lower left corner is the screen's
        // zero.
        Assert.Equal(Vector2.Zero, Screen.FromWindow(new Vector2(box.Min.X, box.Max.Y), window));
        Assert.Equal(Screen.Size, Screen.FromWindow(new Vector2(box.Max.X, box.Min.Y), window));
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorders()
    {
        Ui.AddChild(new Image("frame") { SliceScale = 2 }.Sized(600, 200));
        // The edges lie at 300 and 100. Red 16 and 14 units in, and blue 26 units in, show a
        // border equally thick on both axes, though the picture is stretched three times as wide
        // as high.
        Assert.Equal(["ff0000", "0000ff", "ff0000", "0000ff"], [PixelAt(-284, 0), PixelAt(-274, 0), PixelAt(0, 86), PixelAt(0, 74)]);
    }

    [Fact]
    public void APictureFillsItsRectangleWhateverWidthItsFileClaims()
    {
        WritePicture("small", "width='10' height='10'", "<rect width='30' height='30' fill='#fff'/>");
        Ui.AddChild(new Image("small").Sized(200));
        Assert.Equal("ffffff", PixelAt(90, -90));
    }

    [Fact]
    public void TintAlphaAndGreyReachThePixels()
    {
        Ui.AddChild(new Image("white") { Color = Red }.Sized(200).At(-200, 0));
        Ui.AddChild(new Image("frame").Sized(200));
        Ui.Alpha = 0.2f;
        // Alpha set on the parent reaches the child: 0.2 * 255 = 51, which is 33 in hex, over
        // black.
        Assert.Equal("330000", PixelAt(-200, 0));
        (Ui.Alpha, Ui.Greyscale) = (1, true);
        // The frame's middle is blue, which counts for about 0.11 in grey: 0.11 * 255 is 28, or
        // 1c.
        Assert.Equal("1c1c1c", PixelAt(0, 0));
    }

    /// <summary>
    /// The mask's range ends at order 5 inclusive, so red at 6 is not cut anywhere. Where red is
    /// cut, the blue behind it shows.
    /// </summary>
    [Theory]
    [InlineData(MaskMode.VisibleOutside, 5, "0000ff", "ff0000")]
    [InlineData(MaskMode.VisibleInside, 5, "ff0000", "0000ff")]
    [InlineData(MaskMode.VisibleOutside, 6, "ff0000", "ff0000")]
    public void MasksActOnTheirRangeOfOrders(MaskMode mode, int order, string inside, string outside)
    {
        Ui.With(
            new Solid(Blue).Stretched(),
            new Solid(Red) { MaskMode = mode }.Stretched().Ordered(0, order),
            new Mask("white") { Front = new DrawOrder(0, 5) }.Sized(100));
        Assert.Equal((inside, outside), (PixelAt(0, 0), PixelAt(200, 0)));
    }

    [Fact]
    public void ClippingCutsBothPixelsAndHits()
    {
        Ui.AddChild(new Node().Sized(200).At(0, 300).Clipped().With(new Solid(Red).Sized(600).Blocking()));
        // The clipping node's top edge is at 300 + 100 = 400, while its child reaches up to 600.
        Assert.Equal(("ff0000", "000000"), (PixelAt(0, 390), PixelAt(0, 410)));
        Assert.NotNull(Pointer.TargetAt(Point(0, 390)));
        Assert.Null(Pointer.TargetAt(Point(0, 410)));
    }
}
