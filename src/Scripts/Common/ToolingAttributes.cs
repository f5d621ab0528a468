namespace Brelvanto;

// Markers for development tools; the game itself never reads them.

[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorMethodAttribute : Attribute;

[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorUpdateAttribute : Attribute;

[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorScreenCheckAttribute : Attribute;
