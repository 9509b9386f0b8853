namespace Brackwin.Game.CoreGame;

/// <summary>What a dragged item can be released on: a cell, the storage button, or an item that is fed.</summary>
public interface IItemHolder
{
    void OnItemDrop(BaseItem item);
}

/// <summary>An item that is used up on another.</summary>
public interface IBooster
{
    bool CanHighlight(BaseItem item);

    bool CanItemTakeEffect(BaseItem item);

    void OnBoosterApplied(BaseItem item);
}

/// <summary>A generator, as boosters and the merge see it.</summary>
public interface ISourceItem
{
    bool CanSpawn { get; }

    int ExtraTapCount { get; }

    void ReduceCoolDown(int skippableTime);

    void AddTapCount(int tapCount);
}
