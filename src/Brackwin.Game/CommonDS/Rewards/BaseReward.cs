namespace Brackwin.Game.CommonDS;

/// <summary>
/// Anything that the game pays the player. Callers give first and animate second, so the balances and the save are final while the
/// effect plays.
/// </summary>
[HasKinds]
public abstract class BaseReward
{
    /// <summary>Folds <paramref name="other"/> into this reward if both are the same thing.</summary>
    public abstract bool TryToAddReward(BaseReward other);

    public abstract Picture? GetSprite();

    public abstract int GetQuantity();

    public abstract void GiveReward();

    /// <summary>Shows a reward that has been given already on its way to where it went.</summary>
    public abstract void PlayAnimation(Node from, Action? onEnd = null);

    /// <summary>Reports each currency that the reward moves.</summary>
    public virtual void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId)
    {
    }

    public abstract BaseReward Clone();

    /// <summary>The same thing in a random quantity.</summary>
    public abstract BaseReward GetReward(int minQuantity, int maxQuantity);

    public abstract BaseReward GetReward(int quantity);

    /// <summary>The term of its name.</summary>
    public abstract string GetName();

    public virtual Color GetTextColor() => Palette.Cream;

    public virtual Color GetOutlineColor() => Palette.Ink;

    /// <summary>Opens what the game can tell about the reward, if anything.</summary>
    public virtual void OpenInfo(Node infoButton, bool canHideAllInfos)
    {
    }
}
