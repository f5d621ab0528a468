/*
 * Each method marked with Shot plays a run up to one screen and leaves it standing there. OverHome
 * and OverLevel start the home scene or a level and end in Open, which opens the panel and returns
 * it, so a method can go on to press something on it. They also do the starting, so a method that
 * needs a special saved value writes it to the store before it calls them.
 */
namespace Brelvanto.Workshop;

/// <summary>The shop, the offers and the settings.</summary>
internal static class ShopShots
{
    [Shot("HomeShop")]
    private static void Page(GameRun run)
    {
        ArriveHome(run);
        run.Tap(Home.Instance!.shopBtn);
        run.Wait(1);
    }

    [Shot("HomeShopReward")]
    private static void PageReward(GameRun run)
    {
        Page(run);
        // The purchase is called on the panel directly, with no tap on a button, so it does not
        // depend on where the offer lies in the list.
        run.WaitFor<ShopPanel>().BuyProducts(9);
        run.Wait(1);
    }

    [Shot("ShopPanel")]
    private static void Shop(GameRun run) => OverLevel<ShopPanel>(run);

    [Shot("ShopPanelScrolled")]
    private static void Scrolled(GameRun run)
    {
        Shop(run);
        run.Scroll(Screen.Size / 2, -40);
        run.Wait(1.5f);
    }

    [Shot("ShopPanelAdFree")]
    private static void AdFree(GameRun run)
    {
        run.Store["IsRemoveADS"] = true;
        Scrolled(run);
    }

    [Shot("ShopPanelReward")]
    private static void BundleReward(GameRun run)
    {
        OverLevel<ShopPanel>(run).BuyProducts(3);
        run.Wait(1);
    }

    [Shot("ShopPanelRewardAdFree")]
    private static void AdFreeReward(GameRun run)
    {
        OverLevel<ShopPanel>(run).BuyProducts(4);
        run.Wait(1);
    }

    [Shot("NoAdPanel")]
    private static void NoAds(GameRun run) => OverHome<NoAdPanel>(run);

    [Shot("PackPanel")]
    private static void Pack(GameRun run) => OverHome<PackPanel>(run);

    [Shot("PackPanelReward")]
    private static void PackReward(GameRun run)
    {
        // Here the purchase goes through a real tap, so the button has to be in reach once
        // OverHome returns.
        run.Tap(OverHome<PackPanel>(run).buyBtn);
        run.Wait(1);
    }

    [Shot("SettingPanel")]
    private static void Settings(GameRun run)
    {
        run.Store["IsVibrate"] = false;
        OverHome<SettingPanel>(run);
    }

    [Shot("LanguageBoard")]
    private static void Languages(GameRun run)
    {
        run.Tap(OverHome<SettingPanel>(run).languageBtn);
        run.Wait(1);
    }

    [Shot("SettingInGamePanel")]
    private static void LevelSettings(GameRun run) => OverLevel<SettingInGamePanel>(run);

    private static void ArriveHome(GameRun run)
    {
        run.Store["LevelIndex"] = 5;
        run.Start(SceneChangePanel.HomeScene);
        // Set after the start but before any waiting, so the 3 s that follow already run with both
        // flags true.
        Home.signOpened = Home.rollOpened = true;
        run.Wait(3);
        // Closes one pop-up a second until ClosePopUp answers false, so that the shot's own panel
        // does not open among those that came up on arrival.
        while (GameEntry.UI.ClosePopUp())
            run.Wait(1);
    }

    private static T OverHome<T>(GameRun run)
        where T : BasePanel
    {
        ArriveHome(run);
        return Open<T>(run);
    }

    private static T OverLevel<T>(GameRun run)
        where T : BasePanel
    {
        run.Store["LevelIndex"] = 2;
        run.Start(SceneChangePanel.GameScene).Wait(5);
        return Open<T>(run);
    }

    private static T Open<T>(GameRun run)
        where T : BasePanel
    {
        var panel = GameEntry.UI.OpenPanel<T>()!;
        run.Wait(1.2f);
        return panel;
    }
}
