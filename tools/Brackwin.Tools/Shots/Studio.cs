using SkiaSharp;

namespace Brackwin.Tools.Shots;

/// <summary>Starts games for a set of shots, and takes them in the language asked for.</summary>
internal sealed class Studio(string folder, string language, int width) : IDisposable
{
    /// <summary>The kit's smallest text, in the logical screen; the window is often half as big.</summary>
    private const float SmallestText = 32;
    private const int ShotsOnASheet = 8;

    private readonly List<string> _taken = [];
    private GameDriver? _game;

    public string Language => language;

    public string Folder => Directory.CreateDirectory(folder).FullName;

    /// <summary>A game that is not launched yet. It replaces the one before.</summary>
    public GameDriver NewGame(int seed = 1, DateTime? start = null)
    {
        _game?.Dispose();
        return _game = new GameDriver(seed, start);
    }

    /// <summary>Takes the screen as it is now, and reports any text that has had to shrink too far.</summary>
    public void Shot(string name)
    {
        GameDriver game = _game ?? throw new InvalidOperationException("No game has been started.");
        string before = Terms.Language, path = Path.Combine(Folder, $"{_taken.Count + 1:00}-{name}.png");
        Terms.Language = language;
        game.Shot(path, width);
        foreach (Label label in game.Labels.Where(label => label.ShownSize < label.Style.Size))
        {
            float size = label.ShownSize * label.Node.ScreenRect.Height / label.Node.Size.Y;
            if (size < SmallestText)
                Console.WriteLine($"{path}: \"{label.Text}\" has shrunk to {size:0}.");
        }
        Terms.Language = before;
        _taken.Add(path);
    }

    /// <summary>Lays the shots side by side on sheets, and says how many files the set has made.</summary>
    public int Finish()
    {
        foreach ((int index, string[] paths) in _taken.Chunk(ShotsOnASheet).Index())
        {
            Sheet.Save($"{Folder}-{index + 1}.png", paths, columns: 4, new SKSizeI(405, 720), (canvas, path, cell) =>
            {
                using var shot = SKImage.FromEncodedData(path);
                canvas.DrawImage(shot, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            });
        }
        return Directory.GetFiles(Folder).Length;
    }

    public void Dispose() => _game?.Dispose();
}
