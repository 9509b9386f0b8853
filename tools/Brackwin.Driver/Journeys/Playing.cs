using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Play on the board. Cells are given as (row, column), and items as in the board's layout: "1$2", "wrapped 1$2", "box1 1$2".</summary>
public static class Playing
{
    extension(GameDriver game)
    {
        /// <summary>Launches and walks to the board, which is a new player's unless the save says otherwise.</summary>
        public GameDriver StartOnBoard(Action<PreferenceStore>? prepare = null) => game.StartAtHome(prepare).GoToBoard();

        /// <summary>Launches onto a board that holds these items and no others.</summary>
        public GameDriver StartOnBoardWith(params (int Row, int Column, string Item)[] items) => game.StartOnBoard().SetBoard(items);

        /// <summary>Kills the game, lets time pass, and walks back to the board.</summary>
        public GameDriver RestartOnBoard(TimeSpan after = default, Action<PreferenceStore>? prepare = null) =>
            game.Relaunch(after, prepare).PassLoading().GoToBoard();

        /// <summary>Replaces all that stands in the unlocked cells.</summary>
        public GameDriver SetBoard(params (int Row, int Column, string Item)[] items)
        {
            foreach (Cell cell in BoardHandler.Instance.Cells)
                cell.BaseItem?.SelfDestroy();
            foreach ((int row, int column, string item) in items)
                game.Put((row, column), item);
            game.Step(2);
            return game;
        }

        /// <summary>Sets a brand-new item in a cell, in place of any that is there.</summary>
        public BaseItem Put(CellLocation at, string item)
        {
            Cell cell = game.CellAt(at);
            var content = CellContent.Parse(item);
            cell.BaseItem?.SelfDestroy();
            cell.SetItem(content is { IsWrapped: false, Box: ItemType.None }
                ? ItemFactory.Instance.GenerateItem(content.ItemId)
                : ItemFactory.Instance.GenerateItem(content.ToRecord(), cell));
            return cell.BaseItem!;
        }

        /// <summary>Sets the item in every empty cell.</summary>
        public GameDriver FillBoard(string item = "7$8")
        {
            while (BoardHandler.Instance.TryToGetEmptyCell(out Cell? cell))
                game.Put(cell.cellLocation, item);
            return game;
        }

        public Cell CellAt(CellLocation at) => BoardHandler.Instance.nearByCellAlgo.GetCell(at) ?? throw game.Failure($"Cell {at} is locked.");

        public BaseItem? ItemAt(CellLocation at) => game.CellAt(at).BaseItem;

        /// <summary>The id of the cell's item, such as "1$2", or "" for an empty cell.</summary>
        public string IdAt(CellLocation at) => game.ItemAt(at)?.ItemId.ToString() ?? "";

        /// <summary>The cells whose item has that id and is neither boxed nor wrapped.</summary>
        public List<CellLocation> CellsWith(string id) =>
        [
            .. BoardHandler.Instance.Cells
                .Where(cell => cell.BaseItem is { } item && item.ItemId == ItemId.Parse(id) && !BoardItemHandler.IsLockedType(item.ItemType))
                .Select(cell => cell.cellLocation),
        ];

        /// <summary>The cell's text as it lies in the save.</summary>
        public string SavedCell(CellLocation at) => game.SavedBoard().GetBoardData("")!.GetData(at);

        public GameplayDataHandler.GameplayData SavedBoard() =>
            SerializeUtility.DeserializeObject<Dictionary<int, GameplayDataHandler.GameplayData>>(
                game.Preferences.GetString(PrefsConstants.Gameplay_Key))![GameplayDataHandler.MainGameplayId];

        /// <summary>The middle of the cell on the screen.</summary>
        public Vector2 PointOf(CellLocation at) => GameDriver.CenterOf(game.CellAt(at));

        /// <summary>Clicks a cell without waiting for what comes of it. The first tap selects an item, and each further one uses it.</summary>
        public void TapCell(CellLocation at, int times = 1)
        {
            for (int i = 0; i < times; i++)
                game.ClickAt(game.PointOf(at));
        }

        /// <summary>Selects the cell's item if need be, uses it once, and waits for whatever it drops to land.</summary>
        public void UseItem(CellLocation at)
        {
            game.TapCell(at, ItemSelectionHandler.Instance.LastSelectedItem == game.ItemAt(at) ? 1 : 2);
            game.WaitForLanding();
        }

        /// <summary>Drags one cell's item onto another cell, and waits for any flight to end.</summary>
        public void DragCell(CellLocation from, CellLocation to)
        {
            game.Drag(game.PointOf(from), game.PointOf(to));
            game.WaitForLanding();
        }

        public void DragToStorage(CellLocation from)
        {
            game.Drag(game.CellAt(from), game.Find("Storage"));
            game.WaitForLanding();
        }

        public void WaitForLanding() => game.WaitUntil(() => !ItemAnimationHandler.Instance.itemInAnimation.IsAnyItemFlying);
    }
}
