namespace Brelvanto;

/// <summary>The shop's icon gives a little shake now and then.</summary>
public sealed class AnimateShop : Component
{
    protected override void OnStart() =>
        new Sequence(this).Pause(6.5f).Next(Node.ShakePosition(0.5f, new Vector3(2, 2, 0))).Looped();
}
