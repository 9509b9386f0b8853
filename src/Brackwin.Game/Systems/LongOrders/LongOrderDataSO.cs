namespace Brackwin.Game.Systems;

/// <summary>The long orders, in the order in which they come.</summary>
public sealed class LongOrderChain
{
    /// <summary>What each leftover of a finished order becomes.</summary>
    public required ItemId convertInItemId { get; init; }

    public required List<LongOrderDataSO> longOrders { get; init; }
}

/// <summary>One long order: what it lends, wants and pays, and how its popups are dressed.</summary>
public sealed class LongOrderDataSO
{
    /// <summary>Also the folder of its two dialogues.</summary>
    public required string id { get; init; }

    [Term]
    public required string title { get; init; }

    [Term]
    public required string request { get; init; }

    [Term]
    public required string thanks { get; init; }

    public required Picture client { get; init; }

    public required Picture scene { get; init; }

    public required List<ItemId> sourceItemsIds { get; init; }

    /// <summary>One of each.</summary>
    public required List<ItemId> orderItemsIds { get; init; }

    public required List<BaseReward> rewards { get; init; }

    public DialogueConfig announcementConversation => Conversation("announcement");

    public DialogueConfig completeConversation => Conversation("complete");

    private DialogueConfig Conversation(string name) => new($"{id}-{name}", Content.Load<List<Dialogue>>($"long-orders/{id}/{name}.json"));
}
