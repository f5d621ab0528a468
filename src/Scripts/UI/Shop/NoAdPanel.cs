namespace Brelvanto;

public partial class NoAdPanel : BasePanel;
