namespace Brelvanto;

/// <summary>A service that <see cref="GameEntry"/> creates once and drives for the whole run.</summary>
public abstract class GameModule
{
    /// <summary>Modules of higher priority update first; equals keep their creation order.</summary>
    public virtual int Priority => 0;

    /// <summary>Runs inside the module's creation, before its accessor on <see cref="GameEntry"/> is set.</summary>
    public abstract void Init();

    public abstract void Update();

    public abstract void Shutdown();
}
