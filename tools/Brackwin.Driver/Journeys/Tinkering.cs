namespace Brackwin.Driver;

/// <summary>The hidden developer tools: <c>game.StartOnBoard().OpenUtilities().OpenPanel("Items")</c>.</summary>
public static class Tinkering
{
    public const int TapsToOpen = 15;

    extension(GameDriver game)
    {
        public UtilitiesView Utilities => MainUIManager.Instance.GetView<UtilitiesView>();

        /// <summary>Taps the board screen's backdrop beside the board, where it can be seen.</summary>
        public void TapBoardScreen(int times = 1)
        {
            Node backdrop = GamePlayView.Current.Node.Children.Single(child => child.Name == "Backdrop");
            Rect seen = backdrop.ScreenRect;
            Vector2 point = new(seen.Min.X + 24, seen.Center.Y);
            if (Pointer.TargetAt(point)?.Node != backdrop)
                throw game.Failure("The board screen's backdrop cannot be tapped beside the board.");
            for (int i = 0; i < times; i++)
                game.ClickAt(point);
        }

        public GameDriver OpenUtilities()
        {
            game.TapBoardScreen(TapsToOpen);
            game.WaitFor<UtilitiesView>();
            return game;
        }

        /// <summary>Clicks the panel's button in the menu, unless the panel shows already.</summary>
        public GameDriver OpenPanel(string title)
        {
            if (!game.Utilities.Panels.Single(panel => panel.Title == title).IsShown)
                game.Click($"{title}Panel");
            return game;
        }

        /// <summary>Unrolls the drop-down and clicks the option with that text or term, scrolling the list to it.</summary>
        public GameDriver Choose(string dropdown, string option)
        {
            Dropdown list = game.Find(dropdown).Get<Dropdown>() ?? throw game.Failure($"\"{dropdown}\" is no drop-down.");
            game.Click(list);
            Button choice = list.Node.Subtree().Where(node => node.Name == option).Select(node => node.Get<Button>()).OfType<Button>().FirstOrDefault()
                ?? throw game.Failure($"\"{dropdown}\" offers no \"{option}\".");
            game.ScrollTo(choice);
            game.Click(choice);
            return game;
        }
    }
}
