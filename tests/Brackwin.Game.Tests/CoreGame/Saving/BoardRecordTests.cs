/*
 * Holds the saved text of the boards to what Newtonsoft writes by itself. One test serialises a
 * board built by hand with awkward values, the other plays a move and checks the text that reached
 * the preferences. Both take their expected text from the Plain settings, whose resolver turns off
 * the converters declared on types.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brackwin.Game.Tests.CoreGame;

// The boards' records are written by hand for speed; the bytes must stay those of the plain serialiser.
public sealed class BoardRecordTests
{
    private static readonly JsonSerializerSettings Plain = new() { ContractResolver = new WithoutWriters() };

    [Fact]
    public void TheBoardIsWrittenAsThePlainSerialiserWritesIt_AlsoAfterACellChanges()
    {
        var board = new BoardPlayerData { unlockedAreas = [3, 1] };
        board.SetData((0, 0), """{"ii":{"ci":1,"l":2},"it":3}""");
        // Backslash, quotes, tab and U+2028 must be escaped, while Newtonsoft leaves é as it is,
        // so this one value covers both treatments.
        board.SetData((0, 1), "back\\slash, \u00e9, \u2028, \t and \"quotes\"");
        board.SetData((1, 0), "");
        board.boardDataDict["1$1"] = null!;

        Assert.Equal(JsonConvert.SerializeObject(board, Plain), SerializeUtility.SerializeObject(board));
        // Only the level changes, from 2 to 3, in a cell that has been serialised once, so text
        // kept from the first call would show here.
        board.SetData((0, 0), """{"ii":{"ci":1,"l":3},"it":3}""");
        Assert.Equal(JsonConvert.SerializeObject(board, Plain), SerializeUtility.SerializeObject(board));

        (board.boardDataDict, board.unlockedAreas) = (null!, null!);
        // Null members are left out altogether, not written as null.
        Assert.Equal("{}", SerializeUtility.SerializeObject(board));
    }

    [Fact]
    public void TheSavedBoardsAreWhatThePlainSerialiserWrites()
    {
        using GameDriver game = new GameDriver().StartOnBoardWith((3, 2, "1$1"), (3, 4, "1$1"));
        game.DragCell((3, 2), (3, 4));
        string saved = game.Preferences.GetString(PrefsConstants.Gameplay_Key);
        var boards = SerializeUtility.DeserializeObject<Dictionary<int, GameplayDataHandler.GameplayData>>(saved);
        // A value dropped in writing would be missing on both sides of this comparison, hence the
        // checks against memory below.
        Assert.Equal(JsonConvert.SerializeObject(boards, Plain), saved);

        // The records as they stand in memory, not only as they read back.
        GameplayDataHandler records = GameplayDataHandler.Instance;
        Assert.Contains("\"bpd\":" + JsonConvert.SerializeObject(records.GetBoardPlayerData(0, ""), Plain), saved);
        Assert.Contains("\"dpd\":" + JsonConvert.SerializeObject(records.GetDiscoveryPlayerData(0), Plain), saved);
    }

    private sealed class WithoutWriters : DefaultContractResolver
    {
        /// <summary>
        /// With no converter for the contract, Newtonsoft falls back to writing the type member by
        /// member.
        /// </summary>
        protected override JsonConverter? ResolveContractConverter(Type objectType) => null;
    }
}
