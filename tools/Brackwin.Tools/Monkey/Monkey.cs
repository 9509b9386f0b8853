using Brackwin.Desktop;

namespace Brackwin.Tools.Monkey;

/// <summary>One seed's random play: every move goes through the pointer, the clock, the window or the providers' settings.</summary>
internal sealed class Monkey(GameDriver game, int seed)
{
    private readonly Random _random = new(seed);

    public int Relaunches { get; private set; }

    public int ClockJumps { get; private set; }

    public int TroubleChanges { get; private set; }

    /// <summary>The screens and popups that were open at some move.</summary>
    public HashSet<string> ViewsSeen { get; } = [];

    /// <summary>Makes one move, picked by weight.</summary>
    public void Move()
    {
        foreach (BaseView view in game.All<BaseView>())
            ViewsSeen.Add(view.GetType().Name);
        int roll = _random.Next(1000);
        if (roll < 380)
            game.ClickAt(Target());
        else if (roll < 460)
            DoubleClick();
        else if (roll < 700)
            Drag();
        else if (roll < 740)
            game.Wheel(AnyPoint(), (float)(_random.NextDouble() * 6 - 3));
        else if (roll < 900)
            game.Step(_random.Next(1, 90));
        else if (roll < 940)
            DragAndLoseFocus();
        else if (roll < 975)
            JumpClock();
        else if (roll < 990)
            ChangeTrouble();
        else
            Relaunch();
    }

    /// <summary>Kills the game or quits it, lets some time pass, and starts it again, with the providers' settings changed now and then.</summary>
    public void Relaunch()
    {
        Relaunches++;
        if (_random.Next(2) == 0)
            game.Kill();
        else
            game.Quit();
        if (_random.Next(3) == 0)
            ChangeTrouble();
        game.Clock.Skip(TimeSpan.FromMinutes(_random.Next(0, 600)));
        game.WithAllLiveFeatures().Launch();
    }

    private void DoubleClick()
    {
        Vector2 at = Target();
        game.ClickAt(at);
        game.ClickAt(at);
    }

    private void Drag()
    {
        Vector2 from = _random.Next(4) == 0 ? Target() : CellPoint() ?? Target();
        Vector2 to = _random.Next(5) == 0 ? AnyPoint() : CellPoint() ?? AnyPoint();
        game.Drag(from, to, _random.Next(2, 12));
    }

    private void DragAndLoseFocus()
    {
        game.PressAt(CellPoint() ?? Target());
        game.MoveTo(AnyPoint(), _random.Next(1, 8));
        game.LoseFocus();
    }

    // Forward as a sleep or a long absence does, back as a player who sets the device's date does.
    private void JumpClock()
    {
        ClockJumps++;
        TimeSpan jump = TimeSpan.FromMinutes(_random.Next(1, 3 * 24 * 60));
        int roll = _random.Next(3);
        if (roll == 0)
            game.Clock.UtcNow -= jump;
        else if (roll == 1)
            game.Clock.Skip(jump);
        else
        {
            // Minimised meanwhile, as a player who leaves does.
            game.Run.IsPaused = true;
            game.Step(2);
            game.Clock.Skip(jump);
            game.Step();
            game.Run.IsPaused = false;
        }
        game.Step();
    }

    private void ChangeTrouble()
    {
        TroubleChanges++;
        Trouble Trouble() => new() { Fails = _random.Next(4) == 0, LagSeconds = _random.Next(3) == 0 ? (float)(_random.NextDouble() * 5) : 0 };
        var settings = new DesktopSettings
        {
            TimeServer = Trouble(),
            RemoteServices = Trouble(),
            RemoteFetch = Trouble(),
            AnalyticsValuesNeverArrive = _random.Next(4) == 0,
            Store = new StoreSettings
            {
                Start = (ProviderStart)_random.Next(Enum.GetValues<ProviderStart>().Length),
                StartSeconds = (float)_random.NextDouble() * 3,
                PaymentFailure = _random.Next(3) == 0 ? (PurchaseFailureReason)_random.Next(1, 4) : null,
                DeliverySeconds = (float)_random.NextDouble() * 3,
            },
            Ads = new AdNetworkSettings
            {
                Start = (ProviderStart)_random.Next(Enum.GetValues<ProviderStart>().Length),
                HasFill = _random.Next(4) != 0,
                LoadSeconds = (float)_random.NextDouble() * 3,
                FailsToDisplay = _random.Next(5) == 0,
                AdSeconds = _random.Next(1, 6),
            },
        };
        game.WithSettings(SerializeUtility.SerializeObject(settings));

        // The services that are asked again and again feel the change at once; the others at the next launch.
        DesktopSettings live = game.Platform.Settings;
        foreach ((Trouble now, Trouble next) in (ValueTuple<Trouble, Trouble>[])[(live.TimeServer, settings.TimeServer), (live.RemoteFetch, settings.RemoteFetch)])
            (now.Fails, now.LagSeconds) = (next.Fails, next.LagSeconds);
    }

    /// <summary>A control that would answer a press, a cell, or anywhere at all.</summary>
    private Vector2 Target()
    {
        int roll = _random.Next(10);
        if (roll < 5)
        {
            List<Button> buttons = [.. game.All<Button>().Where(GameDriver.CanReach)];
            if (buttons.Count > 0)
                return GameDriver.CenterOf(buttons[_random.Next(buttons.Count)]);
        }
        if (roll < 8 && CellPoint() is { } cell)
            return cell;
        return AnyPoint();
    }

    private Vector2? CellPoint()
    {
        if (!game.Shows<GamePlayView>() || BoardHandler.InstanceOrNull is not { Cells.Count: > 0 } board)
            return null;
        Vector2 at = GameDriver.CenterOf(board.Cells[_random.Next(board.Cells.Count)]);
        return Screen.Rect.Contains(at) ? at : null;
    }

    private Vector2 AnyPoint() => new(1 + _random.Next(Screen.Width - 2), 1 + _random.Next(Screen.Height - 2));
}
