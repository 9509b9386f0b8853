namespace Brackwin.Game.CommonDS;

/// <summary>Says which board is loaded; its saved data is kept under this id.</summary>
public sealed class GamePlayManager : Manager<GamePlayManager>
{
    public const int MainBoardId = 0;

    public int gamePlayId => MainBoardId;
}
