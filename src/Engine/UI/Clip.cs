namespace Brelvanto.Engine;

/// <summary>Cuts what lies below its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Clip : Component;
