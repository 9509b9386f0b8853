namespace Brackwin.Game;

/// <summary>Node layers: they choose the camera, and what a point query finds.</summary>
public static class Layers
{
    public const int Board = 0;
    public const int UI = 5;

    /// <summary>The story scene and its mini-games, 100 pixels to a unit.</summary>
    public const int Meta = 6;

    /// <summary>What a mini-game's tools look for.</summary>
    public const int MetaTarget = 7;

    public const int Cell = 8;

    /// <summary>What takes drops without being a cell: the storage button, and items that are fed.</summary>
    public const int DropTarget = 9;

    public const int TutorialDrag = 10;
    public const int TutorialDrop = 11;

    /// <summary>The platform's own sheets and its banner, which use the whole screen.</summary>
    public const int Platform = 12;
}

/// <summary>The coarse draw order, back to front.</summary>
public static class SortingLayers
{
    public const int Story = 0;
    public const int MiniGame = 1;
    public const int Board = 2;
    public const int BoardHighlight = 3;
    public const int UI = 4;
    public const int Drag = 5;
    public const int Tutorial = 6;
    public const int Overlay = 7;
    public const int Global = 8;
    public const int Platform = 9;
}

/// <summary>The places in the draw order that several features must agree on.</summary>
public static class DrawOrders
{
    /// <summary>The home screen and the board's panels.</summary>
    public static readonly DrawOrder Screen = new(SortingLayers.UI, 5);

    /// <summary>Board items on their way to a cell or an order.</summary>
    public static readonly DrawOrder ItemFlight = new(SortingLayers.UI, 10);

    public static readonly DrawOrder TopBar = new(SortingLayers.UI, 15);
    public static readonly DrawOrder BoardPopup = new(SortingLayers.UI, 18);
    public static readonly DrawOrder Cinematic = new(SortingLayers.UI, 19);
    public static readonly DrawOrder Popup = new(SortingLayers.UI, 20);

    /// <summary>The top bar while a popup wants its counters seen.</summary>
    public static readonly DrawOrder RaisedTopBar = new(SortingLayers.UI, 30);

    public static readonly DrawOrder Tooltip = new(SortingLayers.UI, 35);
    public static readonly DrawOrder Blocker = new(SortingLayers.Overlay);
    public static readonly DrawOrder AboveBlocker = new(SortingLayers.Overlay, 10);

    /// <summary>Rewards on their way to a counter.</summary>
    public static readonly DrawOrder RewardFlight = new(SortingLayers.Overlay, 20);

    public static readonly DrawOrder Toast = new(SortingLayers.Overlay, 30);
    public static readonly DrawOrder Curtain = new(SortingLayers.Overlay, 40);
    public static readonly DrawOrder Global = new(SortingLayers.Global);
    public static readonly DrawOrder BannerBackdrop = new(SortingLayers.Platform, -3);
    public static readonly DrawOrder Banner = new(SortingLayers.Platform, -2);
    public static readonly DrawOrder BannerButton = new(SortingLayers.Platform, -1);
}
