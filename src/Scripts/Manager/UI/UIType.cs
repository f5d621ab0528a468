namespace Brelvanto;

/// <summary>Normal panels are simply listed; pop-ups form a stack, and each one opened pauses the one below it.</summary>
public enum UIType
{
    Normal,
    PopUp,
}
