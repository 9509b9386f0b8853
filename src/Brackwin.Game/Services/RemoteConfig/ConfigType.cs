namespace Brackwin.Game.Services;

/// <summary>The audience of a build, which decides the form of its remote keys.</summary>
public enum ConfigType
{
    None = 0,
    QA = 1,
    Live = 3,
    iOS = 4,
}
