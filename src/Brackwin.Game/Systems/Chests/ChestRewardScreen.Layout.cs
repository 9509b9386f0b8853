/*
 * Builds the chest opening screen and its three clips: In fades the backdrop in, Open shakes the
 * chest and brings up lights and captions, Out sends the chest away. The chest sits in nested
 * nodes so that the clips move different ones: Open turns and stretches the picture, Out scales
 * the node around it.
 */
namespace Brackwin.Game.Systems;

public sealed partial class ChestRewardScreen
{
    private const string InClip = "In";
    private const string OpenClip = "Open";
    private const string OutClip = "Out";

    /// <summary>The moment of the opening clip at which the lid bursts.</summary>
    private const float LidTime = 0.35f;

    private readonly Node _chestRest;
    private readonly Node _flyingChest;
    private readonly Image _chest;
    private readonly Node _lights;
    private readonly Node _captions;
    private readonly Label _title;
    private readonly Node _rewardGrid;
    private readonly Button _tapArea;
    private readonly Animator _animator;

    public ChestRewardScreen()
    {
        Solid dim = Kit.Dim(0.92f);
        var ribbon = new Ribbon(null);
        _title = ribbon.Label;

        // A story task may pay a chest while the blocker is up.
        Node.Order = DrawOrders.AboveBlocker;
        Node.With(
            dim,
            _chestRest = new Node("ChestRest").At(0, -180).With(
                _lights = new Node("Lights").With(Kit.Sunburst(1080), new Particles(Sparkles.Twinkle(new Vector2(660)))),
                _flyingChest = new Node("Chest").With(_chest = Kit.Icon(null, 516))),
            _rewardGrid = new Grid(4, 24).Pivoted(Anchor.Bottom).At(0, 180).Node,
            _captions = new Node("Captions").Stretched().With(ribbon.At(0, 636), Kit.Outlined("Tap to Continue", 52, 900).At(0, -636)),
            _tapArea = Kit.TapArea(OnTapToContineClick));

        // Each pair is a time and a value. In first puts the screen's alpha back to 1, because Out
        // leaves it at 0 and a later showing would be invisible. In Open, the shaking ends at
        // LidTime, just as the captions begin to appear. In Out, the chest swells to 1.08 and is
        // gone at 0.45, shortly before the screen has faded at 0.5.
        _animator = Node.Add(new Animator(
            new Clip(InClip).Alpha(Node, (0, 1)).Alpha(dim, (0, 0), (0.4f, 1)),
            new Clip(OpenClip)
                .Angle(_chest, (0, 0), (0.08f, 7), (0.16f, -7), (0.24f, 7), (LidTime, 0))
                .ScaleY(_chest, (0, 1), (0.28f, 0.84f), (0.42f, 1.14f), (0.65f, 1))
                .Scale(_lights, (0, 0), (0.6f, 1))
                .Alpha(_captions, (LidTime, 0), (0.75f, 1)),
            new Clip(OutClip).Scale(_flyingChest, (0, 1), (0.12f, 1.08f), (0.45f, 0)).Alpha(Node, (0.15f, 1), (0.5f, 0))));
    }
}
