/*
 * Turns the burst and sound values of item definitions into something seen or heard, with None
 * meaning nothing to play. PlayOn takes a style from StyleOf and starts it on the cell's node.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The bursts that an item can leave on its cell.</summary>
public enum ItemFeedback
{
    None,
    Sparkle,
    Shards,
    Stone,
    Paper,
    Crystal,
    TimeSkipped,
}

internal static class ItemFeedbacks
{
    public static void PlayIfAny(this SoundType sound)
    {
        if (sound != SoundType.None)
            SoundHandler.Play(sound);
    }

    /// <summary>Plays above the items, and removes itself.</summary>
    public static void PlayOn(this ItemFeedback feedback, IHasNode? cell)
    {
        // The cell may be null, so callers can pass an item's MyCell unchecked. Styles are sized
        // in pixels, and the zoom turns BaseItem.Pixels of them into one unit of the cell.
        if (feedback != ItemFeedback.None && cell is not null)
            Sparkles.Play(StyleOf(feedback), cell.Node).Zoomed(1 / BaseItem.Pixels).Ordered(SortingLayers.BoardHighlight);
    }

    /// <summary>
    /// Sparkle has no arm of its own and takes the last one, as would a new value added without an
    /// arm.
    /// </summary>
    private static ParticleStyle StyleOf(ItemFeedback feedback) => feedback switch
    {
        ItemFeedback.Shards => Debris("particles/shard", Palette.Sky, Palette.Cream),
        ItemFeedback.Stone => Debris("particles/shard", Palette.Plum, Palette.Sand, Palette.Sepia),
        ItemFeedback.Paper => Debris("particles/confetti", Palette.Parchment, Palette.Wax, Palette.Brass),
        ItemFeedback.Crystal => Sparkles.Burst with { Picture = "particles/star", Burst = 18, Colors = [Palette.Plum, Palette.Rose, Palette.Cream] },
        ItemFeedback.TimeSkipped => new ParticleStyle("icons/clock") { Burst = 7, Size = (32, 52), Spin = (-300, 300), Drag = 2 },
        _ => Sparkles.Burst with { Burst = 20 },
    };

    private static ParticleStyle Debris(Picture picture, params Color[] colors) =>
        new(picture) { Burst = 16, Speed = (220, 460), Direction = (20, 160), Gravity = 1100, Spin = (-360, 360), Colors = colors };
}
