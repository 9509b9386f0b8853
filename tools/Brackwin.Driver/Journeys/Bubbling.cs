namespace Brackwin.Driver;

/// <summary>The way to a bubble: an order level that has them, and a merge that helps one of its orders.</summary>
public static class Bubbling
{
    /// <summary>The first level with bubbles.</summary>
    public const int Level = 5;

    extension(GameDriver game)
    {
        public BubbleItem? Bubble => ItemBubbleHandler.Instance.GetAllBubbleItems().FirstOrDefault();

        public GameDriver StartOnEmptyBoardAt(int orderLevel) => game.StartAtLevel(orderLevel).SetBoard();

        /// <summary>Sets two items of the level below in the middle of the board, and merges them into this one.</summary>
        public void MergeInto(string item)
        {
            var made = ItemId.Parse(item);
            string half = (made with { level = made.level - 1 }).ToString();
            game.Put((4, 2), half);
            game.Put((4, 3), half);
            game.Step();
            game.DragCell((4, 2), (4, 3));
        }
    }
}
