namespace Brackwin.Game.MetaGame;

/// <summary>What a falling crate holds, and so which bin takes it.</summary>
public enum MiniGameNodeType
{
    Weapon = 0,
    BrackwinItem = 1,
    Fruits = 2,
    PoliceItem = 3,
    coffee = 4,
}
