namespace Brelvanto.Engine;

public enum DependencyStatus
{
    Available,
    Missing,
}

public interface IAnalyticsClient
{
    /// <summary>Completes on a worker thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Brings up the default application instance; events may be sent from then on.</summary>
    void Start();

    void Send(string name);

    void Send(string name, string parameter, string value);
}
