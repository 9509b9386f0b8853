namespace Brackwin.Game.OrderSystem;

public sealed class ItemBubblesSystemPlayerPersistantData
{
    public int totalWatchedAdsInCurrentDay;
    public string? currentDayTime;
    public List<ItemBubbleGenerationQueuePlayerData> itemBubbleGenerationQueuePlayerDatas = [];
}

/// <summary>The levels of one category that may still come in a bubble, shuffled. It is dealt anew only when it is empty.</summary>
public sealed class ItemBubbleGenerationQueuePlayerData
{
    public int categoryID;
    public List<ItemBubbleRandomQueuePlayerData> itemBubbleRandomQueuePlayerDatas = [];
}

public sealed class ItemBubbleRandomQueuePlayerData
{
    public int itemQueueLevel;

    /// <summary>Empty until a bubble of this level has been made.</summary>
    public string? lastGenerationTime = "";
}
