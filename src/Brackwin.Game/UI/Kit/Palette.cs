/*
 * Holds the colours, text styles and inline picture tags that the interface shares. The styles
 * take most of their colours from Palette, so a change there reaches them as well as the controls
 * that use the colour directly. The tags in InlineIcons depend on the order of the list in
 * Pictures.
 */
namespace Brackwin.Game.UI;

public static class Palette
{
    public static readonly Color Ink = Color.Parse("#2B1D2A");
    public static readonly Color Night = Color.Parse("#16384A");
    public static readonly Color Dim = Color.Parse("#0D2230");
    /// <summary>
    /// Colours TextStyles.Heading as well as the headers of the Sky and Leaf offer looks, so a
    /// change here shows in all three.
    /// </summary>
    public static readonly Color Harbour = Color.Parse("#24637A");
    public static readonly Color Parchment = Color.Parse("#F7EBD0");
    public static readonly Color Cream = Color.Parse("#FFFBEF");
    public static readonly Color Sand = Color.Parse("#E8D3A8");
    public static readonly Color Wood = Color.Parse("#7A4A2E");
    public static readonly Color Sepia = Color.Parse("#573730");
    public static readonly Color Brass = Color.Parse("#E0A63C");
    public static readonly Color Gold = Color.Parse("#FFD76A");
    public static readonly Color Leaf = Color.Parse("#5DB54B");
    public static readonly Color Wax = Color.Parse("#D2483F");
    public static readonly Color Sky = Color.Parse("#58B7E0");
    public static readonly Color Rose = Color.Parse("#E85AA8");
    public static readonly Color Plum = Color.Parse("#7C4D9E");
}

/// <summary>
/// These styles are shared. Code that needs a variant copies one using "with", as Kit.Outlined does
/// to set its size, and leaves the shared one as it was.
/// </summary>
public static class TextStyles
{
    /// <summary>Light text on any coloured ground.</summary>
    public static readonly TextStyle Outlined = new(44, Palette.Cream)
    {
        Outline = 0.1f,
        Shadow = 0.06f,
        OutlineColor = Palette.Ink,
        Emphasis = Palette.Gold,
    };

    public static readonly TextStyle Heading = new(46, Palette.Harbour);

    public static readonly TextStyle Body = new(40, Palette.Sepia, FontWeight.SemiBold) { Emphasis = Color.Parse("#B8322F") };

    /// <summary>
    /// Must stay below Body: static fields are initialised in the order they are written, and this
    /// one copies Body's colour, weight and emphasis.
    /// </summary>
    public static readonly TextStyle Caption = Body with { Size = 34 };

    /// <summary>A dark figure on a light ground.</summary>
    public static readonly TextStyle Number = new(40, Palette.Ink) { Wraps = false };
}

/// <summary>The tags that put a small picture into a text.</summary>
public static class InlineIcons
{
    public const string Ad = "<sprite=0>";
    public const string Coin = "<sprite=1>";
    public const string Energy = "<sprite=2>";
    public const string Gem = "<sprite=3>";
    public const string Clock = "<sprite=4>";
    public const string Xp = "<sprite=5>";
    public const string Treat = "<sprite=6>";
    public const string Token = "<sprite=7>";

    /// <summary>
    /// Each picture's position is the number in its tag: "icons/gem" is at index 3, and Gem is
    /// "&lt;sprite=3&gt;". Add new ones at the end, since an insertion would shift those after it.
    /// </summary>
    internal static Picture[] Pictures() =>
        ["icons/ad", "icons/coin", "icons/energy", "icons/gem", "icons/clock", "icons/xp", "icons/treat", "icons/token"];
}
