namespace Brackwin.Game.CommonDS;

/// <summary>Takes all input, unseen, while a pan or a flight runs.</summary>
public sealed class Blocker : BaseView
{
    public Blocker() => Node.Blocking().Order = DrawOrders.Blocker;
}
