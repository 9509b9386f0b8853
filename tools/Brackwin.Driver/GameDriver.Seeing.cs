namespace Brackwin.Driver;

// What a player could see.
public sealed partial class GameDriver
{
    /// <summary>The texts on the screen, without their tags.</summary>
    public IEnumerable<string> Texts => Labels.Select(TextOf);

    public IEnumerable<Label> Labels => All<Label>().Where(label => label.Text.Length > 0 && IsVisible(label.Node));

    /// <summary>The components of that kind on live nodes.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        var pending = new Stack<Node>([Run.Stage.Root]);
        while (pending.TryPop(out Node? node))
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T match)
                    yield return match;
            }
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].Active)
                    pending.Push(node.Children[i]);
            }
        }
    }

    public bool Shows<T>() where T : class => All<T>().Any();

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>Waits for a live component of that kind, such as a view.</summary>
    public T WaitFor<T>(float seconds = 10) where T : class
    {
        WaitUntil(Shows<T>, seconds, typeof(T).Name);
        return All<T>().First();
    }

    public void WaitForText(string text, float seconds = 10) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    public void WaitUntilGone<T>(float seconds = 10) where T : class => WaitUntil(() => !Shows<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>The visible nodes with that name, or that show that text or term.</summary>
    public IEnumerable<Node> FindAll(string nameOrText)
    {
        var pending = new Stack<Node>([Run.Stage.Root]);
        while (pending.TryPop(out Node? node))
        {
            bool matches = node.Name == nameOrText || (node.Get<Label>() is { } label && (label.Term == nameOrText || TextOf(label) == nameOrText));
            if (matches && IsVisible(node))
                yield return node;
            foreach (Node child in node.Children.Reverse().Where(child => child.Active))
                pending.Push(child);
        }
    }

    public Node Find(string nameOrText) => FindAll(nameOrText).FirstOrDefault() ?? throw Failure($"There is no \"{nameOrText}\" to be seen.");

    public static bool IsVisible(Node node)
    {
        if (!node.ActiveInHierarchy || node.Camera is not { Node.ActiveInHierarchy: true })
            return false;
        Rect seen = node.ScreenRect.Inflate(0.01f).Intersect(Screen.Rect);
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Alpha <= 0 || above.Scale.X * above.Scale.Y == 0)
                return false;
            if (above.Clips)
                seen = seen.Intersect(above.ScreenRect);
        }
        return !seen.IsEmpty;
    }

    // A space that keeps two words on one line reads as any other space.
    private static string TextOf(Label label) => Markup.Strip(label.Text).Replace('\u00A0', ' ').Trim();
}
