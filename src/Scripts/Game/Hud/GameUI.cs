namespace Brelvanto;

public sealed partial class GameUI : Component
{
    public static volatile bool isBannerLoad;
}
