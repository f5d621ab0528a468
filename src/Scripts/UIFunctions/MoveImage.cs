/*
 * Carries one piece from launch to removal. A coin or icon flight sets the picture and tweens it
 * to the target, and landing hides the picture and plays the burst. The update then watches for
 * the burst's destruction to remove the node, which in turn lowers the home screen's count of
 * flying pieces.
 */
namespace Brelvanto;

/// <summary>A coin or an icon on its way across the screen. It lives until the burst of its landing has played out.</summary>
public sealed partial class MoveImage : Component
{
    private const float FlightTime = 0.66f;

    public Image image = null!;
    public ParticleEffect particle = null!;
    public AspectFitter aspect = null!;
    public Label propNumText = null!;
    public Sprite coin = null!;

    protected override void OnUpdate()
    {
        if (particle.IsDestroyed)
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (Home.Instance.Exists())
        {
            // The floor of zero holds even if a piece that was never added to the count is
            // destroyed.
            Home.Instance.moveImageNum = Math.Max(0, Home.Instance.moveImageNum - 1);
        }
    }

    private void Show(Sprite sprite)
    {
        image.Sprite = sprite;
        RectNode.Size = sprite.Size;
        aspect.Aspect = sprite.Size.X / sprite.Size.Y;
        aspect.Arrange();
    }

    private void MoveToPosCoin(Vector3 target, float delay, float heldBack)
    {
        Show(coin);
        Node.TweenScale(0.5f, FlightTime).Eased(Ease.InSine);
        FlyTo(target).Delayed(delay).Then(() =>
        {
            GameEntry.SDK.CallVibrate(30);
            // Reports the coins still to land: 100 coins in 20 pieces give 95 at the first landing
            // and 0 at the last.
            CoinShow.OnReduceFakeCoin?.Invoke(heldBack);
            Land(SoundKey.coinGet);
        });
    }

    private void MoveToPos(Sprite sprite, Vector3 target, Action? action, float beginScale, float endScale, int propNum)
    {
        Show(sprite);
        propNumText.Node.Active = propNum > 0;
        propNumText.Text = $"x{propNum}";
        Node.SetScale(beginScale);
        Node.TweenScale(endScale, FlightTime).Eased(Ease.InBack);
        FlyTo(target).Then(() =>
        {
            Log.Guard(action);
            Land(SoundKey.GetAward);
        });
    }

    private Tween FlyTo(Vector3 target) => Node.TweenPosition(target with { Z = Node.Position.Z }, FlightTime).Eased(Ease.InBack);

    private void Land(SoundKey sound)
    {
        image.Node.Active = false;
        GameEntry.Sound.PlayEffect(sound);
        // Moved beside the piece, so the burst no longer inherits its shrunken scale.
        particle.Node.SetParent(Node.Parent);
        particle.Node.SetScale(1);
        particle.Play();
    }
}
