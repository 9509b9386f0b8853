namespace Brackwin.Game.UI;

/// <summary>Shows what has happened on the board. Callers change and save the board first, and then ask for the effect.</summary>
public sealed class ItemAnimationHandler : Manager<ItemAnimationHandler>
{
    private readonly Node _hover;
    private readonly Particles _ropeCutPS;

    public ItemAnimationHandler() => Node.With(
        itemInAnimation = new ItemInAnimation(wobbleAnimation),
        toastMessage,
        _hover = new Node("MergeHover").Hidden().With(
            Kit.Art("board/cell-source").InCellPixels().AtDepth(BoardDepth.HoverGlow).With(Kit.Sunburst(260, Color.White)),
            new Particles(PSDataSO.hoverInPS).OverItems()),
        _ropeCutPS = new Particles(PSDataSO.ropeCutPS) { PlaysOnEnable = false }.OverItems());

    public ItemInAnimation itemInAnimation { get; }

    public WobbleAnimation wobbleAnimation { get; } = new();

    public ToastMessageAnimation toastMessage { get; } = new();

    /// <summary>Flies an item from where it is into the cell that already holds it.</summary>
    public void OnItemSpawnFromSource(BaseItem item) =>
        itemInAnimation.PlayItemAnimationFromSourceWithAction(item, () => OnItemSpawnAnimationComplete(item));

    public void OnItemDropFromBubble(BaseItem item) => itemInAnimation.PlayItemAnimationWithAction(item, () => OnItemSpawnAnimationComplete(item));

    public void OnItemSpawnAnimationComplete(BaseItem item)
    {
        SetColliders(item, true);
        item.SetPosition();
        PlaySpawnPS(item);
    }

    /// <summary>Flies each item to its target, where it goes back to its pool. With no items, the action never runs.</summary>
    public void OnItemServeAnimation(IReadOnlyList<BaseItem> items, IReadOnlyList<Node> targets, Action? action)
    {
        foreach ((BaseItem item, Node target) in items.Zip(targets))
        {
            item.Node.Active = true;
            itemInAnimation.PlayItemAnimationWithAction(item, target, item.SelfDestroy);
        }

        // The order waits on the clock rather than on an item, which something else may end on the way.
        if (items.Count > 0)
            After(ItemInAnimation.DropSeconds, action);
    }

    public void PlayLongOrderItemCollectionAnimation(IReadOnlyList<Node> starts, IReadOnlyList<Node> ends, Action? onDone)
    {
        for (int i = 0; i < starts.Count; i++)
        {
            starts[i].Active = true;
            itemInAnimation.PlayLongOrderItemAnimationWithAction(starts[i], ends[i], i == starts.Count - 1 ? onDone : null);
        }
    }

    public void OnItemMerge(BaseItem item) => itemInAnimation.ItemScaleAnimation(item.Node, Vector2.Zero, Vector2.One, null);

    public void OnItemReplace(BaseItem item, Cell cell, Action? action) => itemInAnimation.PlayItemAnimationToCell(item, cell, action);

    public void OnItemWrongDrop(BaseItem item)
    {
        itemInAnimation.PlayWrongDropAnimation(item, item.SetPosition);
        SoundHandler.Play(SoundType.ItemRefused);
    }

    // It may be in the middle of scaling in, and the wobble would take that scale for every item's own.
    public void OnItemTap(BaseItem item) => wobbleAnimation.PlayWobbleAnimation(item.Scaled(1).Node);

    public void OnItemPutDown(BaseItem item)
    {
        OnItemTap(item);
        SoundHandler.Play(SoundType.ItemDrop);
    }

    /// <summary>A box or a wrapped item rattles in its place.</summary>
    public void OnItemRefusesToMove(BaseItem item)
    {
        item.Node.KillTweens();
        item.Turned(0).Scaled(1).Node.PunchAngle(6, 0.3f);
    }

    /// <summary>The effect is the same at every level.</summary>
    public void PlayMergingEffect(Node target, int level) => PlayAt(target, PSDataSO.mergeRing, PSDataSO.mergeStars);

    public void PlaySpawnPS(BaseItem item) => Sparkles.Play(PSDataSO.spawnFromSource, item.Node).OverItems().Having(new GoneOnceHidden());

    public void PlayOnHoverAnimation(Cell cell) => (_hover.Position, _hover.Active) = (cell.Node.Position, true);

    public void StopOnHoverAnimation() => _hover.Hidden();

    public void PlayOnRopeCutAnimation(Cell cell)
    {
        _ropeCutPS.Stop(clear: true);
        _ropeCutPS.Node.Position = cell.Node.Position;
        _ropeCutPS.Play();
    }

    /// <param name="id">The cover, from 1 to 3; any other shows nothing.</param>
    public void PlayBoxBlastPS(int id, Cell cell)
    {
        if (id switch { 1 => PSDataSO.boxPS1, 2 => PSDataSO.boxPS2, 3 => PSDataSO.boxPS3, _ => null } is { } splinters)
            PlayAt(cell.Node, PSDataSO.boxDust, splinters);
    }

    public void SetColliders(BaseItem item, bool state)
    {
        item.Collider.Enabled = state;
        item.MyCell?.Collider.Enabled = state;
    }

    private void PlayAt(Node target, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (ParticleStyle style in styles)
            Sparkles.Play(style, Node).OverItems().Node.Position = target.Position;
    }

    /// <summary>Keeps an effect on an item from playing again in the item's next life.</summary>
    private sealed class GoneOnceHidden : Component
    {
        protected override void OnDisabled() => Node.Hidden().Destroy();
    }
}
