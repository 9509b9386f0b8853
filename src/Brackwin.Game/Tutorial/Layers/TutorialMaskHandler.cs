namespace Brackwin.Game.Tutorials;

/// <summary>A second veil, whose place among the overlay's parts a step may choose.</summary>
public sealed class TutorialMaskHandler : Manager<TutorialMaskHandler>
{
    private const int RestingOrder = 20;

    private readonly Node _mask;

    public TutorialMaskHandler()
    {
        var veil = new Solid(Palette.Dim.WithAlpha(0.5f)) { MaskMode = MaskMode.VisibleOutside };
        _mask = Node.OnLayer(Layers.UI).AddChild(new Canvas(GameScenes.BoardCamera).Named("Veil").Having(veil).Hidden()).Node;
        ResetMask();
    }

    public void ActiveDeActiveMask(bool isActive) => _mask.Active = isActive;

    public void SetMaskOrder(int order) => _mask.Ordered(SortingLayers.Tutorial, order);

    public void ResetMask() => SetMaskOrder(RestingOrder);
}

/// <summary>Shows the second veil together with a hole of its own.</summary>
public sealed class TutorialSpriteMaskController(Mask spriteMask)
{
    public void ActiveDeActiveMask(bool isActive)
    {
        spriteMask.Node.Active = isActive;
        TutorialMaskHandler.Instance.ActiveDeActiveMask(isActive);
    }

    public void SetMaskOrderLayer(int order) => TutorialMaskHandler.Instance.SetMaskOrder(order);
}
