using SkiaSharp;

namespace Brackwin.Engine.Tests;

public sealed class BackdropTests : StageFixture
{
    // Under a dim the tiles are kept as one picture; what changes under it must still reach the screen, and what goes must leave it.
    [Fact]
    public void WhatChangesUnderADimShowsAsIfAllWereDrawnAfresh()
    {
        var size = new SKImageInfo(Screen.Width / 2, Screen.Height / 2, SKColorType.Bgra8888);
        using var renderer = new Renderer(Stage);
        using SKBitmap kept = new(size), fresh = new(size);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        Solid[] tiles = [.. Enumerable.Range(0, 24).Select(i => Ui.AddChild(new Solid(Blue).Sized(100).At(-300 + i % 6 * 120, -300 + i / 6 * 120)))];
        Solid dim = Ui.AddChild(new Solid(new Color(0, 0, 0, 0.5f)).Stretched());
        Ui.AddChild(new Solid(Red).Sized(300).At(0, 400));
        Solid? late = null;

        Action[] changes =
        [
            () => tiles[3].Color = Red,
            () => tiles[3].Color = Blue,
            () => tiles[7].Node.Active = false,
            () => late = Ui.AddChild(new Solid(Red).Sized(100).At(0, -500)).Ordered(0, -1),
            () => late!.Node.Active = false,
            () => dim.Node.Size = new Vector2(400),
        ];
        foreach ((int i, Action change) in changes.Index())
        {
            // Three frames in which only the dim fades, so that the picture is made and used, then the change.
            for (int frame = 0; frame < 3; frame++)
            {
                dim.Color = dim.Color.WithAlpha(0.4f + 0.05f * frame);
                renderer.DrawChanges(keptCanvas, kept.Width, kept.Height);
            }
            change();
            dim.Color = dim.Color.WithAlpha(0.7f);
            renderer.DrawChanges(keptCanvas, kept.Width, kept.Height);
            renderer.Draw(freshCanvas, fresh.Width, fresh.Height);
            Assert.True(kept.Bytes.SequenceEqual(fresh.Bytes), $"The pictures differ after change {i}.");
        }
    }
}
