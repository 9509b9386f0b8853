namespace Brackwin.Game.CommonDS;

/// <summary>The start-up and message popups, above everything else of the game.</summary>
public sealed class GlobalUIManager(IEnumerable<BaseView> views) : UIManager<GlobalUIManager>(DrawOrders.Global, views);
