/*
 * Shows an item under a veil and a rope, and keeps it from being moved while leaving merging as
 * the base class has it. SelfDestroy cuts the rope on the way out.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item tied to its cell until its twin is merged onto it.</summary>
public sealed class WrappedItem : BaseItem<BaseItemDataSO, BaseItemPlayerData>
{
    public WrappedItem()
    {
        Body.AddChild(Kit.Icon("board/cell-veil", Pixels)).Node.SiblingIndex = 0;
        Sprite.Sized(108).At(0, 4).Color = Color.Parse("#F2DEC4C8");
        Body.With(Kit.Icon("board/rope", Pixels).Named("Rope"));
    }

    public override ItemType ItemType => ItemType.Wrapped;

    public override bool CanItemMove => false;

    protected override BookReport BookReport => BookReport.Never;

    public override void SetInfo()
    {
        InfoView.SetWrappedInfo(Definition);
        Selection.SetLastSelectedItem();
    }

    public override void SelfDestroy()
    {
        // The broken rope hangs on the cell and not on this item, so it can play on after the item
        // is gone. Without a cell there is nothing to show.
        if (MyCell is not null)
        {
            MyCell.Node.AddChild(new RopeBreak());
            ItemAnimationHandler.Instance.PlayOnRopeCutAnimation(MyCell);
        }
        base.SelfDestroy();
    }

    protected override BaseItemPlayerData NewRecord(BaseItemDataSO definition) => new();
}
