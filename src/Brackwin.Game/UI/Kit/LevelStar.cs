/*
 * Draws a level number on a star and scales the text with it: a star of 100 gets text of size 40.
 */
namespace Brackwin.Game.UI;

/// <summary>An XP level, on its star.</summary>
public sealed class LevelStar : Image
{
    private readonly Label _number;

    public LevelStar(float size)
        : base("icons/xp") => Node.Sized(size).With(_number = Kit.Outlined(null, size * 0.4f, size * 0.62f).At(0, -size * 0.02f));

    /// <summary>
    /// Returns the star itself, so that a call can be chained onto its construction.
    /// </summary>
    public LevelStar Show(int level)
    {
        _number.Text = level.ToString();
        return this;
    }
}
