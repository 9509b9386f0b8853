using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

/// <summary>Looks into a saved item's text without making the item.</summary>
public static class ItemRecords
{
    /// <summary>Its id and kind; null if the text is empty or cannot be read.</summary>
    public static BaseItemPlayerData? ReadOrNull(string? text)
    {
        try
        {
            return SerializeUtility.DeserializeObject<BaseItemPlayerData>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static Picture PictureOf(string text) => ItemHandler.Instance.GetItemSprite(ReadOrNull(text)?.itemId ?? default) ?? "icons/question";
}
