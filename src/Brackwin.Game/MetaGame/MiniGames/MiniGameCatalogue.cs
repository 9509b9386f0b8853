namespace Brackwin.Game.MetaGame;

/// <summary>The puzzles, by the id that a story task gives as its "miniGame".</summary>
public static class MiniGameCatalogue
{
    private static readonly IReadOnlyDictionary<string, Func<BaseMiniGame>> Puzzles = new Dictionary<string, Func<BaseMiniGame>>
    {
        // The Dark Harbour.
        ["fuse-board"] = FuseBoard.Build,
        ["office-search"] = OfficeSearch.Build,
        ["torn-letter"] = TornLetter.Build,
        ["stopped-clock"] = StoppedClock.Build,
        ["signal-wires"] = SignalWires.Build,
        ["desk-lock"] = DeskLock.Build,

        // Last Act at the Pavilion.
        ["props-and-owners"] = PropsAndOwners.Build,
        ["faded-poster"] = FadedPoster.Build,
        ["two-photographs"] = TwoPhotographs.Build,
        ["sealed-envelope"] = SealedEnvelope.Build,
        ["cabinet-prints"] = Investigations.CabinetPrints,

        // The Glasshouse Will.
        ["lily-pond"] = LilyPond.Build,
        ["broken-padlock"] = Investigations.BrokenPadlock,
        ["cabinet-rings"] = CabinetRings.Build,
        ["safe-gears"] = SafeGears.Build,
    };

    public static IEnumerable<string> Ids => Puzzles.Keys;

    public static bool Contains(string id) => Puzzles.ContainsKey(id);

    /// <summary>A fresh, hidden puzzle, good for one play. It may stand under any live node that is neither scaled nor zoomed.</summary>
    public static BaseMiniGame Create(string id) =>
        Puzzles.TryGetValue(id, out Func<BaseMiniGame>? build) ? build().Named(id) : throw new ArgumentException($"There is no puzzle \"{id}\".");
}
