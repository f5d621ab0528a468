namespace Brelvanto;

/// <summary>Widens the main camera's view on screens narrower than 9:16.</summary>
public sealed class CameraMatch : Component
{
    protected override void OnCreate()
    {
        if (Screen.Aspect < 0.5625f && Camera.Main is { } camera)
        {
            Log.Info($"{camera.OrthographicSize}");
            camera.OrthographicSize *= 0.54f / Screen.Aspect;
        }
    }
}
