using Brelvanto.Desktop;

namespace Brelvanto.Workshop;

/// <summary>
/// The ways in which the renderer draws a frame. A frame with a mesh in it is drawn into a multisampled target and copied
/// out, up to its last list with a mesh; one of flat pictures alone goes straight to the window, which costs much less.
/// </summary>
internal enum DrawingPath
{
    /// <summary>Multisampled, beginning with a draw that fills the view, as a level does with its backdrop.</summary>
    Multisampled,

    /// <summary>Multisampled, over the background that the target is first filled with, which costs a screenful more.</summary>
    MultisampledOverBackground,

    Straight,
}

internal static class DrawingPaths
{
    /// <summary>The path that the renderer's last frame took.</summary>
    public static DrawingPath Of(Renderer renderer) => renderer switch
    {
        { Multisampled: false } => DrawingPath.Straight,
        { Cleared: true } => DrawingPath.MultisampledOverBackground,
        _ => DrawingPath.Multisampled,
    };

    public static string Name(this DrawingPath path) => path switch
    {
        DrawingPath.Multisampled => "multisampled",
        DrawingPath.MultisampledOverBackground => "multisampled over the background",
        _ => "straight",
    };
}
