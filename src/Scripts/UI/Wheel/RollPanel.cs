namespace Brelvanto;

public partial class RollPanel : BasePanel;
