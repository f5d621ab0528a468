namespace Brelvanto;

public partial class DailyPanel : BasePanel;
