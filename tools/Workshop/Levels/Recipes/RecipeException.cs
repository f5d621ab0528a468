namespace Brelvanto.Workshop;

/// <summary>A recipe cannot be made into a level; the message says what its author should change.</summary>
public sealed class RecipeException(string message) : Exception(message);
