/*
 * Fills the bridge with Android classes and objects, all from the constructor. Each call is
 * declared with a lambda whose parameter types form the signature that ContractObject matches. The
 * vibrator and the effects read the bridge's ApiLevel, and telephony reads NetworkCountry, at the
 * time of the call, so both may change after construction.
 */
using static Brelvanto.Desktop.CallThread;

namespace Brelvanto.Desktop;

/// <summary>The Android classes that the game calls: the activity, the vibrator, telephony and Java's plain values.</summary>
public sealed class PhoneStandIn
{
    private const int FirstApiWithEffects = 26;

    private readonly BridgeStandIn bridge;

    public PhoneStandIn(BridgeStandIn bridge, ServiceThreads threads)
    {
        this.bridge = bridge;
        DeclareActivity(threads);
        DeclareValues();
        bridge.NewClass("android.os.VibrationEffect")
            .On(Any, "createOneShot", (long milliseconds, int amplitude) => NewEffect())
            .On(Any, "createWaveform", (long[] pattern, int repeat) => NewEffect());
    }

    public string? NetworkCountry { get; set; }

    private void DeclareActivity(ServiceThreads threads)
    {
        // The keys must equal the values of the Context constants below, because a caller passes
        // such a value to getSystemService. An unknown name gives null there.
        var services = new Dictionary<string, INativeObject>
        {
            ["vibrator"] = bridge.NewObject("vibrator")
                .On(Any, "vibrate", (long milliseconds) => { })
                .On(Any, "vibrate", (long[] pattern, int repeat) => { })
                .On(Any, "vibrate", (INativeObject effect) => { })
                .On(Any, "cancel", () => { })
                .On(Any, "hasVibrator", () => bridge.IsMobileDevice),
            ["phone"] = bridge.NewObject("telephony").On(Any, "getNetworkCountryIso", () => NetworkCountry),
        };
        var constants = bridge.NewClass("android.content.Context").Fields;
        constants["VIBRATOR_SERVICE"] = "vibrator";
        constants["TELEPHONY_SERVICE"] = "phone";

        bridge.Activity
            .On(Any, "runOnUiThread", (Action work) => threads.Ui.Post(work))
            .On(Any, "getApplicationContext", () => bridge.Activity)
            .On(Any, "getSystemService", (string name) => services.GetValueOrDefault(name));
    }

    private void DeclareValues()
    {
        DeclareBoxed<int>("java.lang.Integer");
        DeclareBoxed<long>("java.lang.Long");
        DeclareBoxed<float>("java.lang.Float");
        DeclareBoxed<double>("java.lang.Double");
        DeclareBoxed<bool>("java.lang.Boolean");
        bridge.NewClass("java.util.HashMap")
            .On(Any, BridgeStandIn.Constructor, () => bridge.NewObject("map").On(Any, "put", (string key, object? value) => { }));
    }

    /// <summary>
    /// T fixes the constructor's signature, so the Integer class takes a boxed int and refuses a
    /// long. The value lives on only in the object's name: 5 gives "java.lang.Integer 5".
    /// </summary>
    private void DeclareBoxed<T>(string className) =>
        bridge.NewClass(className).On(Any, BridgeStandIn.Constructor, (T value) => bridge.NewObject($"{className} {value}"));

    /// <summary>
    /// Both effect factories end here, so at API level 25 either one throws, and at 26 it gives an
    /// effect.
    /// </summary>
    private ContractObject NewEffect() => bridge.ApiLevel >= FirstApiWithEffects
        ? bridge.NewObject("effect")
        : throw new NativeCallException($"API level {bridge.ApiLevel} has no vibration effects.");
}
