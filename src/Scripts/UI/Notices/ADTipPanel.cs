namespace Brelvanto;

public sealed partial class ADTipPanel : BasePanel;
