namespace Brackwin.Game.CoreGame;

/// <summary>What lies on the board, back to front. Cells are at 0, and items stand at -0.1.</summary>
public static class BoardDepth
{
    public const float Frame = 1;
    public const float SelectionGlow = 0.1f;
    public const float HoverGlow = -0.05f;
    public const float SelectionFrame = -0.3f;
    public const float AreaCover = -0.5f;
    public const float Effects = -1;

    extension<T>(T self) where T : IHasNode
    {
        public T AtDepth(float depth)
        {
            self.Node.Z = depth;
            return self;
        }

        /// <summary>For what is measured in the pixels of a cell's picture.</summary>
        public T InCellPixels() => self.Zoomed(1 / BaseItem.Pixels);

        public T OverItems() => self.InCellPixels().AtDepth(Effects);
    }
}
