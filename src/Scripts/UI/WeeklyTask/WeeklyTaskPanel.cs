namespace Brelvanto;

public partial class WeeklyTaskPanel : BasePanel;
