namespace Brackwin.Driver;

// What a player could do. Everything goes through the real hit test.
public sealed partial class GameDriver
{
    private const float ReachSeconds = 5;

    public static Vector2 CenterOf(IHasNode target) => target.Node.ScreenRect.Center;

    /// <summary>Whether a press on the middle of the target would reach it, or the control that it is part of, and be answered.</summary>
    public static bool CanReach(IHasNode target) =>
        target.Node.ActiveInHierarchy
        && Pointer.TargetAt(CenterOf(target)) is { Node: { InteractableInHierarchy: true } hit } and not Button { Interactable: false }
        && (hit.IsWithin(target.Node) || target.Node.IsWithin(hit));

    /// <summary>Clicks the control with that name, text or term as soon as it can be reached.</summary>
    public void Click(string nameOrText)
    {
        Node? target = null;
        if (!TryWaitUntil(() => (target = FindAll(nameOrText).FirstOrDefault(CanReach)) is not null, ReachSeconds))
            throw Unreachable(Find(nameOrText));
        Click(target!);
    }

    public void Click(IHasNode target)
    {
        // Like a player, it lets a popup come to rest before it aims.
        Vector2 last = new(float.NaN);
        bool IsAtRest() => Vector2.Distance(last, last = CenterOf(target)) < 3;
        if (!TryWaitUntil(() => IsAtRest() && CanReach(target), ReachSeconds))
            throw Unreachable(target.Node);
        ClickAt(last);
    }

    public void ClickAt(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    /// <summary>Drags from the middle of one thing to the middle of another, whatever lies on top of them.</summary>
    public void Drag(IHasNode from, IHasNode to) => Drag(CenterOf(from), CenterOf(to));

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        PressAt(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>How many times the pointer has gone down, over all launches.</summary>
    public int Presses { get; private set; }

    public void PressAt(Vector2 screen)
    {
        if (!Screen.Rect.Contains(screen))
            throw Failure($"{screen} is off the screen.");
        Presses++;
        Pointer.Press(screen);
        Step();
    }

    public void MoveTo(Vector2 screen, int frames = 1)
    {
        Vector2 from = Pointer.Position;
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, screen, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Pointer.Release(Pointer.Position);
        Step();
    }

    public void LoseFocus()
    {
        Pointer.Cancel();
        Step();
    }

    /// <param name="notches">Positive scrolls towards the top or the left.</param>
    public void Wheel(Vector2 screen, float notches)
    {
        Pointer.Move(screen);
        Pointer.Wheel(notches);
        Wait(0.5f);
    }

    /// <summary>Turns the wheel over the target's scroll view until the target is as near its middle as it goes.</summary>
    public void ScrollTo(IHasNode target)
    {
        ScrollView scroll = target.Node.GetInParents<ScrollView>() ?? throw Failure($"{target.Node.Path} is in no scroll view.");
        Wheel(CenterOf(scroll), (scroll.Offset - scroll.OffsetToCenter(target.Node)) / ScrollView.WheelStep);
    }

    /// <summary>Clicks a text field and replaces its text.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        while (Keyboard.Focus is { Text.Length: > 0 })
            Keyboard.Backspace();
        Keyboard.Type(text);
        Step();
    }

    private DriverException Unreachable(Node target)
    {
        string reason = !IsVisible(target) ? "it is hidden or off the screen"
            : Pointer.TargetAt(CenterOf(target))?.Node is not { } hit ? "nothing there takes the pointer"
            : hit.IsWithin(target) || target.IsWithin(hit) ? "it is disabled or moving"
            : $"it is covered by {hit.Path}";
        return Failure($"Can't click {target.Path}: {reason}.");
    }
}
