namespace Brackwin.Game.CommonDS;

/// <summary>Says what a number in the content is the id of. It changes nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class IdAttribute : Attribute;

public sealed class AreaIdAttribute : IdAttribute;

public sealed class CategoryIdAttribute : IdAttribute;

public sealed class TaskIdAttribute : IdAttribute;

public sealed class CurrencyIdAttribute : IdAttribute;

public sealed class GamePlayIdAttribute : IdAttribute;
