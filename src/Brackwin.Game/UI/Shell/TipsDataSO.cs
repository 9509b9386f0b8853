namespace Brackwin.Game.UI;

/// <summary>The advice on the loading screen.</summary>
public sealed class TipsDataSO
{
    public required string[] tipsText;

    public static TipsDataSO Load() => Content.Load<TipsDataSO>("board/tips.json");

    public string GetRandomTips() => Rng.Pick(tipsText);
}
