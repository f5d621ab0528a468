namespace Brelvanto.Engine;

/// <summary>Something the player operates. The pointer reaches it through a pointer target on or below its node.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it would react now: running, interactable, and not switched off by a canvas group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    protected override void OnCreate()
    {
        if (Get<Graphic>() is { } face)
            face.IsPointerTarget = true;
    }
}
