namespace Brackwin.Game.Tests;

/// <summary>A stage without the game, for pieces that need only a tree and a clock.</summary>
public abstract class BareStage
{
    private readonly ManualClock _clock = new(GameDriver.DefaultStart);
    private readonly RecordedLog _log = new();
    private readonly Stage _stage;

    protected BareStage() => _stage = new Stage(Content.Locate(), _clock, _log, seed: 1);

    protected T Live<T>(T thing) where T : IHasNode => _stage.Root.AddChild(thing);

    protected void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Time.StepsPerSecond); frame++)
        {
            _clock.Skip(TimeSpan.FromSeconds(Time.Delta));
            _stage.Step();
            Assert.Empty(_log.Exceptions);
        }
    }

    /// <summary>Checks that a request calls back exactly once, no earlier than it should and at most a few frames later.</summary>
    protected void AssertCallsBackAfter(float seconds, Action<Action> request)
    {
        var calls = new List<double>();
        double start = Time.Game;
        request(() => calls.Add(Time.Game - start));
        Run(seconds + 1);
        Assert.InRange(Assert.Single(calls), seconds - 0.001, seconds + 0.09);
    }
}
