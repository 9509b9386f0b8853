namespace Brackwin.Driver;

/// <summary>
/// Plays the dockside game: <c>game.StartArcadeGame().CatchCrate().MissCrates(3)</c>. Like the other solvers it may read which crate is
/// the oldest, but it only ever taps the bins.
/// </summary>
public static partial class Solving
{
    private const float CrateSeconds = 15;

    extension(GameDriver game)
    {
        public MatchTheNodeManager Arcade => MatchTheNodeManager.Instance;

        public MatchTheNodeSavedData SavedArcade => game.Saved<MatchTheNodeSavedData>(PrefsConstants.Match_The_Nodes);

        /// <summary>Clicks the home button and waits for the game's screen.</summary>
        public GameDriver OpenArcade()
        {
            game.Click(game.WaitFor<MatchTheNodeButton>());
            game.WaitFor<MatchTheNodeView>();
            return game;
        }

        /// <summary>Opens the game, clicks Play, and waits out the count-in.</summary>
        public GameDriver StartArcadeGame()
        {
            game.OpenArcade().Click(MatchTheNodeView.Current.playButtonPanel.GetAll<KitButton>().Single());
            game.WaitUntil(() => game.Arcade.IsGameRunning, MatchTheNodeView.CountInSeconds + 1);
            return game;
        }

        public NodeHolder Bin(MiniGameNodeType kind) => MatchTheNodeView.Current.nodeHolderList.First(holder => holder.miniGameNodeType == kind);

        /// <summary>The oldest crate in the chutes, once there is one.</summary>
        public MiniGameNode WaitForCrate()
        {
            game.WaitUntil(() => game.Arcade.nodes.Count > 0, CrateSeconds, "a crate to fall");
            return game.Arcade.nodes[0];
        }

        /// <summary>Taps the bin of the oldest crate.</summary>
        public GameDriver CatchCrate()
        {
            game.Click(game.Bin(game.WaitForCrate().GetMiniGameNodeType()).Button);
            return game;
        }

        public GameDriver CatchCrates(int count)
        {
            for (int i = 0; i < count; i++)
                game.CatchCrate();
            return game;
        }

        /// <summary>Taps a bin that the oldest crate does not belong in.</summary>
        public GameDriver TapWrongBin()
        {
            MiniGameNodeType kind = game.WaitForCrate().GetMiniGameNodeType();
            game.Click(game.Bin((MiniGameNodeType)(((int)kind + 1) % 5)).Button);
            return game;
        }

        /// <summary>Lets crates land until that many lives are gone, or the game is over.</summary>
        public GameDriver MissCrates(int count)
        {
            for (int i = 0; i < count && game.Arcade.IsGameRunning; i++)
            {
                int lives = game.Arcade.currentLifeLeft;
                game.WaitUntil(() => game.Arcade.currentLifeLeft < lives, CrateSeconds, "a crate to land");
            }
            return game;
        }

        /// <summary>Lets crates land until the extra life is offered.</summary>
        public NoMoreLivesPopUp RunOutOfLives()
        {
            game.MissCrates(MatchTheNodeManager.LivesPerGame);
            return game.WaitFor<NoMoreLivesPopUp>();
        }

        /// <summary>Turns the extra life down and waits for the score.</summary>
        public MatchTheNodeGameOverView EndArcadeGame()
        {
            game.Click(game.WaitFor<NoMoreLivesPopUp>().Node.GetAll<PictureButton>().First(button => button.Node.Name == "Close"));
            return game.WaitFor<MatchTheNodeGameOverView>();
        }

        /// <summary>Takes the prizes as they are and waits to be home again.</summary>
        public GameDriver ClaimArcadePrizes()
        {
            game.Click(game.WaitFor<MatchTheNodeGameOverView>().tapToCollect);
            game.WaitUntilGone<MatchTheNodeView>();
            game.WaitFor<HomeView>();
            return game;
        }
    }
}
