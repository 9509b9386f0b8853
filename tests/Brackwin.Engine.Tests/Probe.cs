/*
 * Turns each lifecycle hook into a word handed to an optional delegate, so a test can record the
 * order of hooks or act inside one; without a delegate, the hooks do nothing.
 */
namespace Brackwin.Engine.Tests;

/// <summary>Reports each of its hooks by name.</summary>
internal sealed class Probe(Action<string>? report = null) : Component
{
    protected override void OnCreated() => report?.Invoke("created");

    protected override void OnEnabled() => report?.Invoke("enabled");

    protected override void OnStarted() => report?.Invoke("started");

    protected override void OnDisabled() => report?.Invoke("disabled");

    protected override void OnDestroyed() => report?.Invoke("destroyed");
}
