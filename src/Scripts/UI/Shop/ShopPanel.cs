namespace Brelvanto;

public partial class ShopPanel : BasePanel;
