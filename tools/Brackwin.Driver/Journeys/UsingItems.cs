namespace Brackwin.Driver;

/// <summary>Staging items that wait, and using the info bar's price buttons on them.</summary>
public static class UsingItems
{
    extension(GameDriver game)
    {
        /// <summary>The cell's record as it lies in the save.</summary>
        public T SavedRecord<T>(CellLocation at) where T : BaseItemPlayerData =>
            SerializeUtility.DeserializeObject<T>(game.SavedCell(at)) ?? throw game.Failure($"Cell {at} is saved empty.");

        /// <summary>Leaves a generator one item of stock, and taps that out.</summary>
        public void EmptyGenerator(CellLocation at)
        {
            ((SimpleSourceItemPlayerData)game.ItemAt(at)!.BaseItemPlayerData).stock = 1;
            game.UseItem(at);
        }

        public BubbleItem PutBubble(CellLocation at, string heldItem)
        {
            var bubble = (BubbleItem)ItemFactory.Instance.GenerateItem(ItemId.Parse(heldItem), ItemType.Bubble);
            game.CellAt(at).SetItem(bubble);
            return bubble;
        }

        /// <summary>The kinds of price that the info bar offers.</summary>
        public List<PurchaseType> OfferedPrices => [.. game.PriceButtons().Select(button => button.PurchaseType).Order()];

        public void ClickPrice(PurchaseType type) => game.Click(game.PriceButtons().Single(button => button.PurchaseType == type).Button);

        private IEnumerable<BasePurchaseButton> PriceButtons() =>
            GamePlayView.Current.InfoHolder.Node.GetAll<BasePurchaseButton>().Where(button => button.Node.ActiveInHierarchy);
    }
}
