/*
 * Decides what happens to an item dropped on the storage button: RuleManager tries the check of
 * its type, then the check for room, then storing, and applies the first that passes. An item of a
 * kind that can't be stored is thus refused for that reason even when storage is full.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>One thing that can come of letting an item go over the storage button.</summary>
public interface IStorageRule
{
    bool IsRulePassed(BaseItem picked);

    void ApplyRule(BaseItem picked);
}

/// <summary>Sends the item back, and says why.</summary>
public abstract class StorageRefusalRule(string message) : IStorageRule
{
    public abstract bool IsRulePassed(BaseItem picked);

    public void ApplyRule(BaseItem picked)
    {
        picked.BackToCurrentCell();
        ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(message, picked.MyCell!.Node.Position);
        GamePlayView.Current.storageButton.StorageButtonCloseAnimation();
    }
}

public sealed class StorageNonPlacableItemRule() : StorageRefusalRule(MessageConstants.CAN_NOT_STORE)
{
    public override bool IsRulePassed(BaseItem picked) => !StorageHandler.Instance.CanItemStore(picked.ItemType);
}

public sealed class StorageFullRule() : StorageRefusalRule(MessageConstants.STORAGE_FULL)
{
    public override bool IsRulePassed(BaseItem picked) => !StorageHandler.Instance.IsAnySlotEmpty();
}

public sealed class StoreItemRule : IStorageRule
{
    /// <summary>
    /// The exact opposite of StorageFullRule's test, so a drop that gets past the type check meets
    /// one of the two; RuleManager picks with First, which throws if no rule passes.
    /// </summary>
    public bool IsRulePassed(BaseItem picked) => StorageHandler.Instance.IsAnySlotEmpty();

    public void ApplyRule(BaseItem picked)
    {
        StorageHandler.Instance.AddItem(picked);
        GamePlayView.Current.storageButton.StorageButtonCollectAnimation();
        SoundHandler.Play(SoundType.RewardStackTap);
    }
}
