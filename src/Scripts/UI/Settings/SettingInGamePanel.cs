namespace Brelvanto;

public partial class SettingInGamePanel : BasePanel
{
}
