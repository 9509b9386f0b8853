namespace Brackwin.Game.Systems;

/// <summary>The picture at the head of a long order's popups: its client in their setting, beside some of its items.</summary>
internal static class LongOrderBanner
{
    public static Image Of(LongOrderDataSO order, IReadOnlyList<ItemId> items) => Kit.Art(order.scene).With(
        new Node("Client").Stretched(6).Clipped().With(Kit.Icon(order.client, 480).At(-222, -48)),
        new Row(-12, items.Select(id => Kit.Icon(SpriteHandler.Instance.GetCategorySprite(id), items.Count > 2 ? 156 : 204)))
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 150, 54));
}
