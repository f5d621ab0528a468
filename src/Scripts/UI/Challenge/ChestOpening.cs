namespace Brelvanto;

/// <summary>Throws a chest's lid open in a burst of stars when it is enabled.</summary>
public sealed class ChestOpening : Component
{
    public Sprite opened = null!;
    public ParticleEffect burst = null!;

    protected override void OnEnable()
    {
        Require<Image>().Sprite = opened;
        burst.Play();
    }
}
