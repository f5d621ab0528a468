namespace Brelvanto;

public partial class PackPanel : BasePanel;
