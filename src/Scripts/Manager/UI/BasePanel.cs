namespace Brelvanto;

/// <summary>A dialog or overlay that <see cref="UIModule"/> builds from the template "Prefabs/UI/" + its class name.</summary>
public abstract class BasePanel : Component
{
    public UIType UIType;
    public bool canClose = true;
    public SoundKey openSoundKey = SoundKey.ui_open2;

    /// <summary>Turned off while the panel must not be interrupted.</summary>
    public virtual bool CanClose
    {
        get => canClose;
        set => canClose = value;
    }

    /// <summary>True from opening until closing begins, paused or not. A panel that is fading out is not open.</summary>
    public bool IsOpen => GameEntry.UI.IsOpen(this);

    public virtual void PlayOpenSound() => GameEntry.Sound.PlayEffect(openSoundKey);

    public virtual void OnOpen()
    {
    }

    /// <summary>Another pop-up has opened on top of this one.</summary>
    public virtual void OnPause() => Node.Active = false;

    public virtual void OnResume() => Node.Active = true;

    /// <summary>The panel stays in sight until its override hides it, so that it can animate out.</summary>
    public virtual void OnClose()
    {
    }
}
