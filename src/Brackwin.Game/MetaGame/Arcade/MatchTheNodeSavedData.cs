namespace Brackwin.Game.MetaGame;

public sealed class MatchTheNodeSavedData
{
    public int highScore;

    /// <summary>Today's game has not been started yet.</summary>
    public bool isAvailableForToday = true;

    /// <summary>When the last game began, by the game's clock.</summary>
    public DateTime lastPlayedDate = DateTime.MinValue;
}
