namespace Brackwin.Engine;

public sealed class SceneRequest
{
    public bool IsDone { get; internal set; }
}

/// <summary>Named trees under the stage's root, loaded side by side. A request is carried out on the next frame.</summary>
public static class Scenes
{
    private static readonly RunLocal<Dictionary<string, Func<Node>>> Builders = new(() => []);
    private static readonly RunLocal<List<Node>> Loaded = new(() => []);

    public static void Define(string name, Func<Node> build) => Builders.Value[name] = build;

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static Node? Find(string name) => Loaded.Value.Find(scene => scene.Name == name);

    /// <summary>The scene's created and enabled hooks have run by the time the request is done.</summary>
    public static SceneRequest Load(string name) => Request(() =>
    {
        Node scene = Builders.Value[name]().Named(name);
        Loaded.Value.Add(scene);
        Stage.Current.Root.AddChild(scene);
    });

    public static SceneRequest Unload(string name) => Request(() =>
    {
        if (Find(name) is not { } scene)
            return;
        Loaded.Value.Remove(scene);
        scene.DestroyNow();
    });

    private static SceneRequest Request(Action work)
    {
        var request = new SceneRequest();
        Stage.Current.Post(() =>
        {
            work();
            request.IsDone = true;
        });
        return request;
    }
}
