namespace Brackwin.Game.MetaGame;

/// <summary>A backdrop two screens wide, in three depths, with the props that come and go as the case is worked. Its units are pixels.</summary>
public sealed class StorySet : Component, IUpdate
{
    public const float UnitsPerPixel = 0.01f;

    /// <summary>How long the props take to change.</summary>
    public const float ChangeSeconds = 0.9f;

    /// <summary>How far the far and near layers slide against the middle one, at either end of the set.</summary>
    private const float FarShift = 30;
    private const float NearShift = 54;

    public static readonly Vector2 Size = new(2160, 1920);

    private readonly List<(SceneryScript Script, Node Node)> _scenery;
    private readonly Image _far;
    private readonly Image _near;

    public StorySet(SetScript script)
    {
        _scenery = [.. script.props.Select(prop => ((SceneryScript)prop, Prop(prop)))];
        _scenery.InsertRange(
            script.props.TakeWhile(prop => !prop.veil).Count(),
            script.taps.Select(tap => ((SceneryScript)tap, TapInteraction.Create(tap).Node)));
        foreach ((SceneryScript scenery, Node node) in _scenery)
            node.LocalPosition = Place(scenery.at);

        // The near layer is drawn wider by its slide, or its cut edge would come into view.
        Node far = new Node("Far").With(_far = Kit.Art(script.far));
        Node near = new Node("Near").With(_near = Kit.Plate(script.near, Size.X + 2 * NearShift, Size.Y));
        Node.Named(script.name).With(far, Kit.Art(script.mid)).With(_scenery.Select(entry => entry.Node)).With(near);
        Node.Add(new GyroController(new ParallexingMainObject(far, 0.01f), new ParallexingMainObject(near, -0.02f)));
    }

    /// <summary>Where a point of the backdrop, counted from its top left, lies in the set.</summary>
    public static Vector2 Place(Vector2 backdropPoint) => new(backdropPoint.X - Size.X / 2, Size.Y / 2 - backdropPoint.Y);

    public void Dress(int tasksDone)
    {
        foreach ((SceneryScript scenery, Node node) in _scenery)
        {
            node.KillTweens();
            (node.Active, node.Alpha) = (scenery.IsShownAfter(tasksDone), 1);
        }
    }

    /// <summary>Fades out what a task clears away and fades in what it brings, and says whether there was any.</summary>
    public bool PlayChange(int taskId)
    {
        var changing = _scenery.FindAll(entry => entry.Script.IsShownAfter(taskId) != entry.Node.Active);
        foreach ((SceneryScript scenery, Node node) in changing)
        {
            if (scenery.IsShownAfter(taskId))
                Bring(node);
            else
                node.FadeTo(0, ChangeSeconds).OnComplete(() => node.Active = false);
        }
        return changing.Count > 0;
    }

    public void Update()
    {
        float across = Node.Camera!.Node.Position.X / UnitsPerPixel / ((Size.X - Screen.Width) / 2);
        _far.Node.AnchoredPosition = new Vector2(MathF.Round(across * FarShift), 0);
        _near.Node.AnchoredPosition = new Vector2(MathF.Round(across * -NearShift), 0);
    }

    private static Node Prop(PropScript prop) =>
        Kit.Plate(prop.picture, prop.picture.Size.X * prop.scale, prop.picture.Size.Y * prop.scale).Named(prop.picture.Name).Node;

    private void Bring(Node node)
    {
        (node.Active, node.Alpha) = (true, 0);
        node.FadeTo(1, ChangeSeconds);
        if (node.Size.X < Screen.Width)
            Sparkles.Play(Sparkles.Burst with { Burst = 20, Area = node.Size / 2, Life = (0.6f, 1.1f) }, Node).Node.Position = node.Position;
    }
}
