/*
 * Gives a storage test a temporary folder of its own, deleted with its contents on Dispose. Play
 * opens a store there, runs one session and closes it, so calling it twice imitates a restart.
 */
using Brackwin.Engine.Storage;

namespace Brackwin.Engine.Tests.Storage;

internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("brackwin-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public PreferenceStore Open() => PreferenceStore.Open(Root);

    public void Play(Action<PreferenceStore> session)
    {
        using var store = Open();
        session(store);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
