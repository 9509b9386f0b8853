/*
 * Loads the info bar's fixed lines from JSON and looks them up by InfoType.
 */
namespace Brackwin.Game.UI;

public enum InfoType
{
    None = 0,
    Default = 1,
    Sell = 2,
    Undo = 3,
}

/// <summary>The info bar's lines that belong to no item.</summary>
public sealed class InfoFixedTextDataSO
{
    public required InfoData[] infoDatas;

    public static InfoFixedTextDataSO Load() => Content.Load<InfoFixedTextDataSO>("board/info.json");

    /// <summary>
    /// Throws if no entry has the type, so each type asked for needs one; of two entries the
    /// earlier wins.
    /// </summary>
    public string GetDiscriptionByType(InfoType type) => infoDatas.First(data => data.type == type).discription;

    public sealed class InfoData
    {
        public required InfoType type;

        [Term]
        public required string discription;
    }
}
