namespace Corvanta;

/// <summary>Supplies the advertisement units that the SDK uses until its remote configuration says otherwise.</summary>
public interface ILocalConfigCreator
{
    string CreateLocalConfig();
}
