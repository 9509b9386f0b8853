/*
 * Shows a character by switching picture parts on and off and turning them. The constructor stacks
 * each part as an image, and TrySetPose picks one arm, brows and mouth and tilts the head. With
 * SkeletalAnimation an animator also sways the pose, Blink runs from OnEnabled and Talk moves the
 * lips; a static figure has no animator, and its absence is what turns these off. The picture must
 * have a part named head, and for the animated kind body and arm-raised as well.
 */
namespace Brackwin.Game.MetaGame;

public enum AnimationType
{
    /// <summary>Holds each pose like a portrait.</summary>
    StaticSprite,

    /// <summary>Sways, blinks and talks.</summary>
    SkeletalAnimation,
}

/// <summary>A half figure put together from the parts of its picture, which it swaps and turns.</summary>
public sealed class FigureRig : Component
{
    private const float BlinkSeconds = 0.12f;

    private static readonly string[] Trunk = ["body", "arm-rest", "arm-raised"];
    private static readonly float[] Syllables = [0.11f, 0.07f, 0.15f, 0.09f, 0.08f, 0.13f, 0.1f];

    private static readonly Pose[] Poses =
    [
        new("idle", "arm-rest", "brows-calm", "mouth-smile", Tilt: 0),
        new("point", "arm-raised", "brows-raised", "mouth-smile", Tilt: -2),
        new("think", "arm-raised", "brows-calm", "mouth-frown", Tilt: 5),
        new("surprised", "arm-rest", "brows-raised", "mouth-talk", Tilt: 3),
        new("cross", "arm-rest", "brows-frown", "mouth-frown", Tilt: -4),
    ];

    private readonly Dictionary<string, Image> _parts = [];
    private readonly Node[] _head;
    private readonly Animator? _animator;
    private Pose _pose = Poses[0];
    private Routine? _talk;

    public FigureRig(Picture figure, AnimationType type)
    {
        Vector2 neck = figure.Parts.First(part => part.Id == "head").Pivot;
        foreach (PicturePart part in figure.Parts)
        {
            // Whatever is not trunk turns about the head's pivot, so one angle moves face and head
            // as a single piece; trunk parts keep their own pivots.
            _parts[part.Id] = Node.AddChild(new Image(part.Picture).Named(part.Id).Stretched().Pivoted(Trunk.Contains(part.Id) ? part.Pivot : neck));
            _parts[part.Id].Node.Active = part.IsShown;
        }
        _head = [.. _parts.Where(part => !Trunk.Contains(part.Key)).Select(part => part.Value.Node)];
        // Comes after the loop, as Sway looks up arm-raised among the parts.
        if (type == AnimationType.SkeletalAnimation)
            _animator = Node.Add(new Animator([.. Poses.Select(Sway)]));
    }

    public static IEnumerable<string> PoseNames => Poses.Select(pose => pose.Name);

    public Color Tint
    {
        get => _parts["body"].Color;
        set
        {
            foreach (Image part in _parts.Values)
                part.Color = value;
        }
    }

    /// <summary>False, and nothing changes, when there is no such pose.</summary>
    public bool TrySetPose(string name)
    {
        if (Array.Find(Poses, pose => pose.Name == name) is not { } pose)
            return false;
        _pose = pose;
        Choose("arm-", pose.Arm);
        Choose("brows-", pose.Brows);
        Choose("mouth-", pose.Mouth);
        TiltHead(pose.Tilt);
        _animator?.Play(name);
        return true;
    }

    public void Talk(float seconds)
    {
        _talk?.Stop();
        if (_animator is not null)
            _talk = StartRoutine(MoveLips(seconds));
    }

    protected override void OnEnabled()
    {
        foreach (Image part in _parts.Values)
            part.Prewarm();
        if (_animator is not null)
            StartRoutine(Blink());
    }

    /// <summary>
    /// The first and last keys agree, so the loop closes without a jump. For think, with a tilt of
    /// 5, the head goes through 1.5, 5, 6.2, 4.4 and back to 1.5 degrees.
    /// </summary>
    private Clip Sway(Pose pose) => new Clip(pose.Name, loops: true)
        .Track(TiltHead, (0, pose.Tilt * 0.3f), (0.4f, pose.Tilt), (1.8f, pose.Tilt + 1.2f), (3.2f, pose.Tilt - 0.6f), (4.8f, pose.Tilt * 0.3f))
        .Angle(_parts["arm-raised"], (0, -5), (0.3f, 2), (0.6f, -1), (0.9f, 1), (3.6f, 0), (4.8f, -5));

    private void TiltHead(float degrees)
    {
        foreach (Node part in _head)
            part.Angle = degrees;
    }

    /// <summary>Shows one part of a family and hides the rest.</summary>
    private void Choose(string family, string shown)
    {
        foreach ((string id, Image part) in _parts)
        {
            if (id.StartsWith(family, StringComparison.Ordinal))
                part.Node.Active = id == shown;
        }
    }

    // Each figure keeps a rhythm of its own, taken from its name so as to leave the game's dice alone.
    private IEnumerator<Wait> Blink()
    {
        // The letter sum modulo 13 gives 13 possible intervals, from 2.2 to 3.64 seconds: a sum of
        // 100 leaves 9, so 2.2 + 1.08 = 3.28.
        float interval = 2.2f + _parts["body"].Picture!.Name.Sum(letter => letter) % 13 * 0.12f;
        for (float wait = interval / 2; ; wait = interval)
        {
            yield return Wait.Seconds(wait);
            Choose("eyes-", "eyes-shut");
            yield return Wait.Seconds(BlinkSeconds);
            Choose("eyes-", "eyes-open");
        }
    }

    private IEnumerator<Wait> MoveLips(float seconds)
    {
        // A pose that already holds mouth-talk needs another mouth to alternate with, or the lips
        // would not be seen to move.
        string shut = _pose.Mouth == "mouth-talk" ? "mouth-frown" : _pose.Mouth;
        // A syllable once begun is finished: 0.25 seconds plays 0.11, 0.07 and 0.15, so 0.33 in
        // all. With zero or less, only the pose's own mouth is set.
        for (int i = 0; seconds > 0; seconds -= Syllables[i++ % Syllables.Length])
        {
            Choose("mouth-", i % 2 == 0 ? "mouth-talk" : shut);
            yield return Wait.Seconds(Syllables[i % Syllables.Length]);
        }
        Choose("mouth-", _pose.Mouth);
    }

    private sealed record Pose(string Name, string Arm, string Brows, string Mouth, float Tilt);
}
