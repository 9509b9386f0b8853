namespace Brackwin.Game.UI;

/// <summary>Closes the screen's top and bottom parts around the board, once the camera has been fitted to it.</summary>
public sealed class GamePlayUIPositionController(Node topPart, Node bottomPart, Node gameplayBottomPoint) : Component
{
    public void SetGamePlayViewTransform()
    {
        bottomPart.Position = GetMidPositon();
        topPart.Position = BoardHandler.Instance.boardTopTransform.Position;
    }

    public Vector2 GetMidPositon() => (BoardHandler.Instance.boardBottomTransform.Position + gameplayBottomPoint.Position) / 2;
}
