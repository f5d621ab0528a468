namespace Brelvanto;

// A zoom level runs from 0 to 1, as on the slider; a scale is that of the blocks' parent.
public sealed partial class ViewController
{
    private const float zViewSmooth = 5;

    /// <summary>A notch away from the player zooms in by about a tenth of the range.</summary>
    private const float WheelNotch = 0.024f;
    private const float ReportedPinch = 0.05f;
    private const float ReportedWheelSpeed = 0.02f;

    /// <summary>The zoom's bounds, as multiples of <see cref="baseScale"/>.</summary>
    public float minZ = 0.4f;
    public float maxZ = 1.6f;
    public float baseScale = 1;
    public float zViewSpeed = 5;

    /// <summary>Raised with the new scale by a pinch, the wheel and the zoom slider.</summary>
    public Action<float>? OnScaled;
    public Action<float>? OnBigScaled;
    public Action<float>? OnSmallScaled;

    /// <summary>This frame's pinch ratio.</summary>
    private float targetScale = 1;

    public float GetMinScale() => baseScale * minZ;

    public float GetMaxScale() => baseScale * maxZ;

    /// <summary>The zoom level.</summary>
    public float GetScale() => Maths.InverseLerp(GetMinScale(), GetMaxScale(), gameRoot.LocalScale.X);

    /// <summary>Sets the zoom level without telling the slider.</summary>
    public void ChangeScale(float scale)
    {
        gameRoot.SetScale(Maths.Lerp(GetMinScale(), GetMaxScale(), Maths.Clamp01(scale)));
        moveSpeed.Z = 0;
    }

    public IEnumerator AsyncChangeScale(float scale, float dura)
    {
        float from = GetScale();
        for (float time = 0; time < dura; time += Time.Delta)
        {
            Apply(Maths.Lerp(from, scale, time / dura));
            yield return null;
        }

        Apply(scale);

        void Apply(float level)
        {
            ChangeScale(level);
            Game.OnViewScaleChanged(level);
        }
    }

    private void DoZView()
    {
        // This frame's pinch is used up here, also one made while zooming is locked: kept, it would zoom the moment the lock
        // lifts.
        var pinch = targetScale;
        targetScale = 1;
        if (!EnableScale)
            return;

        // A notch is a push of a fixed size, so that it zooms as far on a slow machine as on a fast one.
        float wheel = IsPointOnScreen() ? Input.Wheel : 0;
        moveSpeed.Z = Maths.Lerp(moveSpeed.Z, 0, Maths.Clamp01(zViewSmooth * Time.Delta)) + wheel * WheelNotch * zViewSpeed;
        float scale = gameRoot.LocalScale.X;
        float wanted = pinch * (scale + moveSpeed.Z * Math.Min(1, zViewSmooth * Time.Delta));
        wanted = Math.Clamp(wanted, GetMinScale(), GetMaxScale());
        if (Math.Abs(pinch - 1) <= ReportedPinch || ReportPinch(scale, wanted))
            gameRoot.SetScale(wanted);
        if (Math.Abs(moveSpeed.Z) > ReportedWheelSpeed)
            OnScaled?.Invoke(wanted);

        Game.OnViewScaleChanged(GetScale());
    }

    /// <summary>False when zooming that way is locked.</summary>
    private bool ReportPinch(float scale, float wanted)
    {
        OnScaled?.Invoke(wanted);
        if (wanted > scale && EnableBigScale)
            OnBigScaled?.Invoke(wanted);
        else if (wanted < scale && EnableSmallScale)
            OnSmallScaled?.Invoke(wanted);
        else
            return false;
        return true;
    }
}
