/*
 * Guards two properties of the program as a whole: by reflection, that no static field can be
 * reassigned, and by the clock, that an idle game steps far faster than it plays.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackwin.Game.Tests;

public class GameRunTests
{
    [Fact]
    public void NothingStaticCanBeReassigned_SoRunsShareNothing()
    {
        // Constants and readonly fields pass. Only compiler-made types are skipped, not
        // compiler-made fields, so a static property with a setter is listed through its backing
        // field.
        IEnumerable<string> variables =
            from assembly in new[] { typeof(GameRun).Assembly, typeof(Desktop.DesktopPlatform).Assembly }
            from type in assembly.GetTypes()
            where !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}";

        Assert.Empty(variables);
    }

    // The best of a few tries, so that other tests running beside this one do not decide it.
    [Fact]
    public void AnIdleGame_StepsAHundredTimesFasterThanRealTime()
    {
        using GameDriver game = new GameDriver().StartAtHome();
        TimeSpan best = TimeSpan.MaxValue;
        for (int tries = 0; tries < 5; tries++)
        {
            var watch = Stopwatch.StartNew();
            game.Wait(5);
            best = TimeSpan.FromTicks(Math.Min(best.Ticks, watch.Elapsed.Ticks));
        }

        // Five seconds over a hundred allows 50 ms for the quickest of the five tries.
        Assert.True(best < TimeSpan.FromSeconds(5) / 100, $"Five seconds of play took {best.TotalMilliseconds:0} ms.");
    }
}
