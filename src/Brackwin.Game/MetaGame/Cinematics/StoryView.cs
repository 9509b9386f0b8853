/*
 * Steps through the opening scenes by Next or Skip, then passes to the case popup, the dialogue
 * and the caller's action. ShowStory starts at scene 0, and each later step is triggered by the
 * callback of the one before. Skip's Interactable flag doubles as the record that the story was
 * skipped.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>How a case begins: its pictures, then its name, the place where the victim lay, and the first dialogue.</summary>
public sealed class StoryView : Component
{
    private readonly StorySceneView[] _scenes;
    private readonly DialogueConfig? _dialogueConfig;
    private readonly Canvas _canvas;
    private readonly Node _nextButton;
    private readonly Button _skipButton;
    private int _sceneIndex;
    private Action? _onStoryComplete;

    public StoryView(IEnumerable<OpeningScene> scenes, DialogueConfig? dialogueConfig)
    {
        _dialogueConfig = dialogueConfig;
        _scenes = [.. scenes.Select(scene => new StorySceneView(scene.picture, scene.caption))];
        _canvas = new Canvas(GameScenes.BoardCamera)
            .With(Kit.Dim(1))
            .With(_scenes)
            .With(
                _nextButton = Kit.Button("Next", OnNextButtonClick, width: 408, height: 132).At(Anchor.Bottom, 0, 108).Node,
                _skipButton = new SkipButton(OnSkipButtonClick));
        Node.OnLayer(Layers.UI).With(_canvas).Hidden().Order = DrawOrders.Cinematic;
    }

    /// <summary>
    /// Holds from the tap on Skip until ShowStory makes the button interactable again.
    /// </summary>
    private bool IsSkipped => !_skipButton.Interactable;

    public void ShowStory(Action? onStoryComplete)
    {
        // The canvas is built with the board camera and moves to the gameplay camera on each
        // showing.
        _canvas.Camera = CameraRefHolder.Instance.GameplayCamera;
        (Node.Active, _nextButton.Active, _skipButton.Interactable) = (true, false, true);
        _onStoryComplete = onStoryComplete;
        ShowScene(0);
    }

    public void OnNextButtonClick()
    {
        _nextButton.Active = false;
        _scenes[_sceneIndex].HideView(() =>
        {
            // A skip in the meantime closes the story by itself.
            if (!IsSkipped)
                ShowScene(_sceneIndex + 1);
        });
    }

    public void OnSkipButtonClick()
    {
        (_skipButton.Interactable, _nextButton.Active) = (false, false);
        // The flag is already set here, so pending callbacks from Next or from a scene still
        // opening see the skip and do nothing further.
        _scenes[_sceneIndex].HideView(HideView);
    }

    public void HideView()
    {
        MetaAreaManager.Instance.ShowCasePopup(ShowDialogue);
        Node.Active = false;
    }

    /// <summary>
    /// Runs from the popup's callback, when this node is already inactive. Without a dialogue the
    /// story completes at once; otherwise DialogueView receives the completion action.
    /// </summary>
    public void ShowDialogue()
    {
        if (_dialogueConfig is null)
            _onStoryComplete?.Invoke();
        else
            MainUIManager.Instance.GetView<DialogueView>().ShowView(_dialogueConfig, _onStoryComplete);
    }

    /// <summary>
    /// An index past the last scene ends the story: with two scenes, index 2 goes to HideView, and
    /// with none, index 0 does. Next appears once the scene has fully opened, unless Skip was
    /// tapped meanwhile.
    /// </summary>
    private void ShowScene(int index)
    {
        _sceneIndex = index;
        if (index < _scenes.Length)
            _scenes[index].ShowView(() => _nextButton.Active = !IsSkipped);
        else
            HideView();
    }
}
