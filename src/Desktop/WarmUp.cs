namespace Brelvanto.Desktop;

/// <summary>
/// Rasterises the art on a worker while the splash screen shows, so that no panel stutters when it first opens.
/// </summary>
public sealed class WarmUp : IDisposable
{
    // A large window needs many times the memory for the same art; what does not fit is rasterised when it is drawn.
    private const float MostPixels = 24e6f;

    private readonly Task _work;
    private volatile bool _stopped;

    public WarmUp(float density) => _work = Task.Run(() => Log.Guard(() => PrepareArt(density)));

    public void Finish() => _work.Wait();

    public void Dispose()
    {
        _stopped = true;
        Finish();
    }

    private void PrepareArt(float density)
    {
        var pictures = Directory.EnumerateFiles(Path.Combine(Assets.Root, "Art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.Root, file), null).Replace('\\', '/'))
            .Select(Assets.FindTexture)
            .OfType<VectorTexture>()
            .OrderBy(picture => picture.Width * picture.Height);
        var pixels = 0f;
        foreach (var picture in pictures)
        {
            pixels += picture.Width * picture.Height * density * density;
            if (_stopped || pixels > MostPixels)
                return;
            picture.Prepare(density);
        }
    }
}
