namespace Brelvanto.Scenes;

// Delete this file when the shop's page lands.
internal static class EmptyShopPage
{
    [Template("Prefabs/ShopPage")]
    public static Node Build() => Surfaces.NewPanel("ShopPage").Carrying(new ShopPanel());
}
