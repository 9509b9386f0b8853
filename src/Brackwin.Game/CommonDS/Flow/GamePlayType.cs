/*
 * Names where the player is; GameManager switches between CoreGameplay and MetaGameplay.
 */
namespace Brackwin.Game.CommonDS;

public enum GamePlayType
{
    None = 0,
    CoreGameplay = 1,
    MetaGameplay = 2,
    EventGameplay = 3,
}
