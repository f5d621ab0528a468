namespace Brelvanto;

public partial class SettingPanel : BasePanel
{
    /// <summary>Whether the language board is showing.</summary>
    public bool GetBoardBoardActive() => false;
}
