namespace Corvanta;

/// <summary>What a native advertisement has to say and show, read once from the SDK's object.</summary>
public sealed class UniNativeAdObject(INativeObject handle)
{
    public INativeObject Handle => handle;

    public string? Headline { get; } = handle.Call<string?>("getHeadline");

    public string? Body { get; } = handle.Call<string?>("getBody");

    public string? CallToAction { get; } = handle.Call<string?>("getCallToAction");

    public string? IconAddress { get; } = handle.Call<string?>("getIconUrl");

    public string? MediaAddress { get; } = handle.Call<string?>("getMediaUrl");

    public string? ChoicesAddress { get; } = handle.Call<string?>("getChoicesUrl");
}
