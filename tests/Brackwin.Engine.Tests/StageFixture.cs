/*
 * Gives each test a small stage to drive by hand, with the fixture itself as its clock and log.
 * The constructor writes the content to a temporary folder, builds the stage, a camera and a
 * canvas on it, and prepares a bitmap to draw into. Tests add nodes under Ui, advance frames with
 * Step or Gesture, and read back words through AssertHeard or colours through PixelAt and Shows.
 * Dispose removes the folder and then fails the test if logged exceptions are left in Exceptions.
 */
using SkiaSharp;

namespace Brackwin.Engine.Tests;

/// <summary>A stage with a canvas, a clock moved by hand and a little content. A logged exception that no test takes fails it.</summary>
public abstract class StageFixture : IClock, ILogSink, IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("brackwin-");
    /// <summary>
    /// Half the screen's size in each direction, so PixelAt has to halve its coordinates.
    /// </summary>
    private readonly SKBitmap _pixels = new(new SKImageInfo(Screen.Width / 2, Screen.Height / 2, SKColorType.Bgra8888));
    private readonly SKCanvas _canvas;
    private readonly Renderer _renderer;

    protected StageFixture()
    {
        // The content is written before the stage that is given its folder.
        WriteFile("texts/terms.json", """{ "Shop/{0} coins": { "es": "{0} monedas" } }""");
        WritePicture("white", "", "<rect width='30' height='30' fill='#fff'/>");
        // A red frame around a blue middle, with slice edges of 10 that match the border between
        // the two colours.
        WritePicture("frame", "data-slice='10 10 10 10'", "<rect width='30' height='30' fill='#f00'/><path d='M10 10h10v10H10z' fill='#00f'/>");
        // The stage receives this object before the constructor has finished. Uptime and
        // Exceptions are usable by then, because property initialisers run before the constructor
        // body.
        Stage = new Stage(_content.FullName, this, this, seed: 1);
        Ui = Stage.Root.AddChild(new Canvas(Stage.Root.AddChild(new Camera(LayerMask.All, 8)))).Node;
        _renderer = new Renderer(Stage);
        _canvas = new SKCanvas(_pixels);
    }

    /// <summary>
    /// Derived from Uptime, so moving that one value shifts both clocks. Step leaves them alone.
    /// </summary>
    public DateTime UtcNow => DateTime.UnixEpoch + Uptime;

    public TimeSpan Uptime { get; protected set; }

    public TimeZoneInfo Zone => TimeZoneInfo.Utc;

    protected Stage Stage { get; }

    protected Node Ui { get; }

    protected List<Exception> Exceptions { get; } = [];

    protected List<string> Heard { get; } = [];

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        // Messages without an exception are dropped, whatever their level.
        if (exception is not null)
            Exceptions.Add(exception);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _canvas.Dispose();
        _pixels.Dispose();
        _content.Delete(recursive: true);
        // Comes last so that a failure here does not leave the bitmap or the folder behind. A test
        // that provokes exceptions must clear the list itself.
        Assert.Empty(Exceptions);
    }

    /// <summary>The screen point at this distance from the middle.</summary>
    protected static Vector2 Point(float x, float y) => Screen.Rect.Center + new Vector2(x, y);

    protected void WritePicture(string name, string attributes, string body) =>
        WriteFile($"pictures/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 30 30' {attributes}>{body}</svg>");

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step();
    }

    protected void Draw() => _renderer.Draw(_canvas, _pixels.Width, _pixels.Height);

    /// <summary>Draws, and reads the colour at a distance from the middle as "rrggbb".</summary>
    protected string PixelAt(int x, int y)
    {
        Draw();
        // Rows count downwards, so y is subtracted: (10, 20) reads 5 pixels right of and 10 above
        // the middle. SkiaSharp writes a colour as "#aarrggbb", and the slice drops the sign and
        // the alpha.
        return _pixels.GetPixel((Screen.Width / 2 + x) / 2, (Screen.Height / 2 - y) / 2).ToString()[3..];
    }

    protected bool Shows(SKColor color)
    {
        Draw();
        // Needs an exact match, so blended edge pixels do not count.
        return _pixels.Pixels.Contains(color);
    }

    /// <summary>Presses at the first point, moves through the others and releases at the last.</summary>
    protected void Gesture(params Vector2[] points)
    {
        // Each change of the pointer gets a frame of its own, so the stage can see press, moves
        // and release apart. A single point makes a click.
        Pointer.Press(points[0]);
        Step();
        foreach (Vector2 point in points[1..])
        {
            Pointer.Move(point);
            Step();
        }

        Pointer.Release(points[^1]);
        Step();
    }

    /// <summary>
    /// Returns an action that adds the word when it is invoked, not now.
    /// </summary>
    protected Action Say(string word) => () => Heard.Add(word);

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string words)
    {
        Assert.Equal(words, string.Join(' ', Heard));
        // Emptied so that the next check starts afresh; an expected empty string means that
        // nothing was heard.
        Heard.Clear();
    }

    private void WriteFile(string path, string text)
    {
        string file = Path.Combine(_content.FullName, path);
        // The names may contain folders, such as "pictures/white.svg", which do not exist at
        // first.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
