using Brelvanto.Desktop;

namespace Brelvanto.Tests;

/// <summary>A run with the root object and its modules but no screen, so that nothing else reports or advertises.</summary>
public abstract class ServicesTest : IDisposable
{
    protected GameRun Run { get; } = new();

    protected static SDKModule Sdk => GameEntry.SDK;

    protected LocalServices Services => Run.Services;

    protected IEnumerable<string> Events =>
        Services.Journal.Recent.Select(sent =>
            sent.Token ?? (sent.Parameter is null ? sent.Name! : $"{sent.Name} {sent.Parameter}={sent.Value}"));

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(float settle = 0.5f)
    {
        Run.StartEmpty();
        Templates.Instantiate("Prefabs/GameEntry");
        Run.Wait(settle);
    }
}
