using SkiaSharp;

namespace Brackwin.Tools.Shots;

/// <summary>A sheet for each folder of pictures; the items also at half size, where they must still be told apart.</summary>
internal sealed class PictureShots : IShotSet
{
    public void Take(Studio studio)
    {
        studio.NewGame().Launch();
        foreach (IGrouping<string, Picture> folder in Picture.All().GroupBy(picture => Path.GetDirectoryName(picture.Name)!))
            Save(studio, folder.Key.Replace(Path.DirectorySeparatorChar, '-'), [.. folder], 128);
        Save(studio, "items-64", [.. Picture.All("items")], 64);
    }

    private static void Save(Studio studio, string name, Picture[] pictures, int side) =>
        Sheet.Save(Path.Combine(studio.Folder, $"{name}.png"), pictures, 1600 / side, new SKSizeI(side, side), (canvas, picture, cell) =>
            Renderer.DrawPicture(canvas, picture, cell.AspectFit(new SKSize(picture.Size.X, picture.Size.Y))));
}
