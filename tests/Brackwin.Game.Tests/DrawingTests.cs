using SkiaSharp;

namespace Brackwin.Game.Tests;

public class DrawingTests
{
    [Fact]
    public void DrawingOnlyTheChanges_GivesThePictureThatDrawingEverythingDoes()
    {
        var size = new SKImageInfo(270, 480, SKColorType.Bgra8888);
        using GameDriver game = new GameDriver().StartOnBoardWith((4, 3, "10$5"), (3, 2, "1$1"), (3, 4, "1$1"));
        using SKBitmap kept = new(size), fresh = new(size);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        game.Stepped += () =>
        {
            game.Renderer.DrawChanges(keptCanvas, size.Width, size.Height);
            if (Time.Frame % 12 != 0)
                return;
            game.Renderer.Draw(freshCanvas, size.Width, size.Height);

            // The edge of a turned picture may round differently under another clip, by a pixel here and there.
            int differing = kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            Assert.True(differing < 40, $"In frame {Time.Frame}, {differing} bytes differ.");
        };

        game.UseItem((4, 3));
        game.DragCell((3, 2), (3, 4));
        game.Serve(game.OrderCards[0]);
        game.Click("Storage");

        // The generator's sparkles go on under the dim.
        game.Wait(1.5f);
        game.ClosePopups().GoHome();
    }
}
