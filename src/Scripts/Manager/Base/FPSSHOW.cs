/*
 * Counts frames and real seconds until updateTime is reached, then shows their quotient, cut to a
 * whole number, and starts over: 31 frames in 0.52 seconds read 59 fps.
 */
namespace Brelvanto;

/// <summary>A frame-rate read-out for developers.</summary>
public sealed class FPSSHOW : Component
{
    public Label text = null!;
    public float updateTime = 0.5f;

    private float timer;
    private int frameCount;

    protected override void OnStart() => text.Text = "-1 fps";

    protected override void OnUpdate()
    {
        if (timer >= updateTime)
        {
            text.Text = $"{(int)(frameCount / timer)} fps";
            (frameCount, timer) = (0, 0);
        }

        frameCount++;
        timer += Time.RealDelta;
    }
}
