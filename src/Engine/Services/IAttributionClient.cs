namespace Brelvanto.Engine;

/// <summary>The advertising network and the campaign that brought the player.</summary>
public sealed record Attribution(string? Network, string? Campaign);

public interface IAttributionClient
{
    void Track(string token);

    /// <summary>The answer may come on any thread, or never.</summary>
    void RequestAttribution(Action<Attribution?> answered);
}
