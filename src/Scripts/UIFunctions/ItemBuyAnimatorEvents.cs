namespace Brelvanto;

/// <summary>Lets a booster's animation in a pop-up set off its effect.</summary>
public sealed class ItemBuyAnimatorEvents : Component
{
    public ParticleEffect itemEffect = null!;

    public void ShowEffect()
    {
        itemEffect.Node.Active = true;
        itemEffect.Play();
    }
}
