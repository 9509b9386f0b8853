namespace Brackwin.Desktop;

/// <summary>How badly a provider should behave, for trying what the game does about it.</summary>
public sealed class Trouble
{
    public bool Fails { get; set; }

    public float LagSeconds { get; set; }
}

internal static class Answers
{
    /// <summary>Answers on a later frame, as an outside service would.</summary>
    public static void After(float seconds, Action answer) => Stage.Current.Post(seconds > 0 ? () => Tween.Delay(seconds, answer) : answer);
}
