using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackwin.Game.Tests;

public class GameRunTests
{
    [Fact]
    public void NothingStaticCanBeReassigned_SoRunsShareNothing()
    {
        IEnumerable<string> variables =
            from assembly in new[] { typeof(GameRun).Assembly, typeof(Desktop.DesktopPlatform).Assembly }
            from type in assembly.GetTypes()
            where !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}";

        Assert.Empty(variables);
    }
}
