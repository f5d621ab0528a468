/*
 * Drives the Android vibrator through native objects that Init fetches once and keeps in static
 * fields. Before Init, or off a mobile device, vibrator and context stay null, so the vibrate
 * calls and Cancel do nothing and HasVibrator answers false.
 */
namespace Brelvanto;

/// <summary>The phone's vibrator. Anywhere but on a mobile device every operation does nothing.</summary>
public static class Vibration
{
    private const int FirstApiWithEffects = 26;
    private const int DefaultAmplitude = -1;
    private const int NoRepeat = -1;

    private static INativeObject? currentActivity, vibrator, context, vibrationEffect;
    private static bool initialized;

    public static int AndroidVersion => Bridge.ApiLevel;

    private static INativeBridge Bridge => World.Host.Services.Get<INativeBridge>();

    public static void Init()
    {
        if (!initialized && Bridge.IsMobileDevice)
        {
            currentActivity = Bridge.CurrentActivity;
            vibrator = currentActivity.Call<INativeObject>("getSystemService", "vibrator");
            context = currentActivity.Call<INativeObject>("getApplicationContext");
            // Null below API level 26, which is how both Vibrate overloads know to pass the plain
            // values.
            vibrationEffect = AndroidVersion >= FirstApiWithEffects ? Bridge.GetClass("android.os.VibrationEffect") : null;
        }

        // Set off mobile devices too. If a native call above throws, it stays false and a later
        // Init tries again.
        initialized = true;
    }

    /// <summary>
    /// Vibrate(50) passes a one-shot effect of 50 ms at amplitude -1 on API level 30, and the bare
    /// number 50 on level 24.
    /// </summary>
    public static void Vibrate(long milliseconds) =>
        vibrator?.Call("vibrate", vibrationEffect?.Call("createOneShot", milliseconds, DefaultAmplitude) ?? milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    public static void Vibrate(long[] pattern, int repeat) =>
        vibrator?.Call(
            "vibrate", vibrationEffect is null ? [pattern, repeat] : [vibrationEffect.Call("createWaveform", pattern, repeat)]);

    public static void VibratePop() => Vibrate(50);

    public static void VibratePeek() => Vibrate(100);

    /// <summary>
    /// No initial wait, then 50 ms on, 50 off and 50 on: two short pulses, played once.
    /// </summary>
    public static void VibrateNope() => Vibrate([0, 50, 50, 50], NoRepeat);

    public static void Cancel() => vibrator?.Call("cancel");

    public static bool HasVibrator()
    {
        if (context is null)
        {
            return false;
        }

        var service = Bridge.GetClass("android.content.Context").GetField("VIBRATOR_SERVICE");
        return context.Call<INativeObject>("getSystemService", service).Call<bool>("hasVibrator");
    }
}
