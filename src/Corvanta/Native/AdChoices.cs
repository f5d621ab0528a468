namespace Corvanta;

/// <summary>The small mark that tells the player who placed a native advertisement. The SDK fetches its picture.</summary>
public sealed class AdChoices : Component
{
    public Image image = null!;
    public AdHandler handler = null!;

    public void Load(string address)
    {
        var callback = new NativeImageCallback(pixels => handler.Post(() => image.Sprite = new Sprite(new Texture(pixels))));
        World.Host.Services.Get<INativeBridge>().GetClass("com.utility.ad.nativead.ImageLoader").Call("load", address, callback);
    }
}

public sealed class NativeImageCallback(Action<Pixels> loaded) : NativeProxy("com.utility.ad.nativead.ImageLoader$Callback")
{
    public void onImageLoaded(int width, int height, byte[]? rgba)
    {
        // The renderer reads four bytes for every pixel of the size, so bytes that fall short would be read past their end.
        if (width <= 0 || height <= 0 || rgba is null || rgba.LongLength != 4L * width * height)
        {
            Log.Warning($"A picture of {width} x {height} came with {rgba?.Length ?? 0} bytes and is left out.");
            return;
        }

        loaded(new Pixels(width, height, rgba));
    }
}
