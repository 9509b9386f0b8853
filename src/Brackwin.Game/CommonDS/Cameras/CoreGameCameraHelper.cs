/*
 * Fits the camera to the board in one pass. SetSize compares the shape of the framed grid with the
 * shape of the room between the two panel points, picks the side that runs out first, and hands
 * Fit the world units each pixel must then cover. Fit sets the zoom and moves the grid, not the
 * camera, to the middle of that room. The board's row and column counts must be set before the
 * call.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Zooms the board camera until the grid fills the screen's width or the room between the panels, and centres the grid there.</summary>
public sealed class CoreGameCameraHelper(Camera camera)
{
    /// <summary>Cells of room for the frame around the grid.</summary>
    private static readonly Vector2 FrameAllowance = new(0.6f, 0.5f);

    public Camera Camera => camera;

    public Vector2 TopPointPosition => GamePlayView.Current.topPoint.Position;

    public Vector2 BottomPointPosition => GamePlayView.Current.bottomPoint.Position;

    private static Vector2 GridSize => new Vector2(BoardHandler.Instance.totalCol, BoardHandler.Instance.totalRow) + FrameAllowance;

    private float PixelsBetweenPanels => MathF.Abs(camera.WorldToScreen(TopPointPosition).Y - camera.WorldToScreen(BottomPointPosition).Y);

    public static Vector2 GetGridNewPosition(Vector2 a, Vector2 b) => new(0, (a.Y + b.Y) / 2);

    public static Vector2 GetGameViewSize() => SafeAreaUtility.GetGameViewSize();

    public void SetSize(Action? endAction)
    {
        float coverRatio = PixelsBetweenPanels / GetGameViewSize().X, gridRatio = GridSize.Y / GridSize.X;
        Log.Info($"screenCoverRatio {coverRatio}  {gridRatio}");
        // A grid flatter than the room is limited by its width. With 7 by 9 cells the framed grid
        // is 7.6 by 9.5, a ratio of 1.25; a room 1500 pixels high in a view 1000 wide gives 1.5,
        // so the width is fitted.
        if (gridRatio < coverRatio)
        {
            Log.Info(" FitGridToTheWidth");
            FitGridToTheWidth(endAction);
        }
        else
        {
            Log.Info("FitGridToTheHight ");
            FitGridToTheHeight(endAction);
        }
    }

    public void FitGridToTheWidth(Action? endAction) => Fit(GridSize.X / GetGameViewSize().X, endAction);

    public void FitGridToTheHeight(Action? endAction) => Fit(GridSize.Y / PixelsBetweenPanels, endAction);

    private void Fit(float unitsPerPixel, Action? endAction)
    {
        // Taken before the zoom changes, because the same pixel stands for another world point
        // afterwards; the last step turns it back under the new zoom.
        Vector2 middleOnScreen = camera.WorldToScreen(GetGridNewPosition(TopPointPosition, BottomPointPosition));
        // Size is half of the view's height in world units, hence the division by two.
        camera.Size = unitsPerPixel * GetGameViewSize().Y / 2;
        BoardHandler.Instance.SetGridBoardPostion(camera.ScreenToWorld(middleOnScreen));
        endAction?.Invoke();
    }
}
