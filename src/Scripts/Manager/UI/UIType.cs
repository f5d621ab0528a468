namespace Brelvanto;

/// <summary>Normal panels are simply listed; pop-ups form a stack in which only the top one is active.</summary>
public enum UIType
{
    Normal,
    PopUp,
}
