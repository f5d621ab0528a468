namespace Corvanta;

/// <summary>Binds a native advertisement to a place in the interface.</summary>
public sealed class UniNativeAd : UniNativeAdBase
{
    public NativeAdContainer container = null!;
    public AdChoices? choices;

    public UniNativeAdObject? Content { get; private set; }

    /// <param name="ad">An answer of <see cref="ICorvantaClient.GetValidNativeAd"/>.</param>
    public void Bind(INativeObject ad)
    {
        Content = new UniNativeAdObject(ad);
        Populate(Content, container);
        if (Content.ChoicesAddress is { Length: > 0 } address)
            choices?.Load(address);
    }
}
