namespace Brackwin.Game.CommonDS;

/// <summary>What must hold for a view to open by itself. Opening it by hand asks no conditions.</summary>
public abstract class BasePopupOpenCondition
{
    public abstract bool IsConditionTrue();
}

public sealed class CoreAndMetaPopupOpenCondition : BasePopupOpenCondition
{
    public override bool IsConditionTrue() => GameManager.Instance.currentGamePlayType is GamePlayType.CoreGameplay or GamePlayType.MetaGameplay;
}

/// <summary>Only in one gameplay or, with <paramref name="doNotOpenInBelowType"/>, in any other.</summary>
public sealed class GameModePopupOpenCondition(GamePlayType gamePlayType, bool doNotOpenInBelowType = false) : BasePopupOpenCondition
{
    public override bool IsConditionTrue() => (GameManager.Instance.currentGamePlayType == gamePlayType) != doNotOpenInBelowType;
}
