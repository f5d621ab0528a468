namespace Brelvanto.Workshop;

/// <summary>
/// The two ways in which the renderer draws a frame. A frame with a mesh in it is drawn into a multisampled target and
/// copied out; one of flat pictures alone goes straight to the window, which costs much less.
/// </summary>
internal enum DrawingPath
{
    Multisampled,
    Straight,
}
