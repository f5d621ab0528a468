namespace Brelvanto.Engine;

/// <summary>The frame in which a movement or a turn is given.</summary>
public enum Space
{
    Local,
    World,
}
