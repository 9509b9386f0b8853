using Newtonsoft.Json;

namespace Brackwin.Game.Tests.CoreGame;

public sealed class BoardRecordTests
{
    // The board's text reuses each cell's quoted text between saves; the bytes must stay those of the plain serialiser.
    [Fact]
    public void TheBoardIsWrittenAsThePlainSerialiserWritesIt_AlsoAfterACellChanges()
    {
        var board = new BoardPlayerData { unlockedAreas = [3, 1] };
        board.SetData((0, 0), """{"ii":{"ci":1,"l":2},"it":3}""");
        board.SetData((0, 1), "back\\slash, \u00e9, \u2028, \t and \"quotes\"");
        board.SetData((1, 0), "");
        board.boardDataDict["1$1"] = null!;
        string Plain() => JsonConvert.SerializeObject(new { bdD = board.boardDataDict, uaL = board.unlockedAreas });

        Assert.Equal(Plain(), SerializeUtility.SerializeObject(board));
        board.SetData((0, 0), """{"ii":{"ci":1,"l":3},"it":3}""");
        Assert.Equal(Plain(), SerializeUtility.SerializeObject(board));

        (board.boardDataDict, board.unlockedAreas) = (null!, null!);
        Assert.Equal("{}", SerializeUtility.SerializeObject(board));
    }

    [Fact]
    public void TheSavedBoardsAreTheWholeMapSerialised()
    {
        using GameDriver game = new GameDriver().StartOnBoardWith((3, 2, "1$1"), (3, 4, "1$1"));
        game.DragCell((3, 2), (3, 4));
        string saved = game.Preferences.GetString(PrefsConstants.Gameplay_Key);
        var boards = SerializeUtility.DeserializeObject<Dictionary<int, GameplayDataHandler.GameplayData>>(saved);
        Assert.Equal(SerializeUtility.SerializeObject(boards), saved);
    }
}
