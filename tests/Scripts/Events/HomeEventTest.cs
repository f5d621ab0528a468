namespace Brelvanto.Tests;

/// <summary>A run on a home screen that opens nothing by itself.</summary>
public abstract class HomeEventTest : ServicesTest
{
    protected static DataModule Data => GameEntry.Data;

    protected static Home HomeScreen => Home.Instance!;

    protected static Reward Wallet => new((int)Data.CoinNum, Data.Item1Num, Data.Item2Num, Data.Item3Num);

    protected T Open<T>(Button button)
        where T : BasePanel
    {
        Run.TapAndSettle(button);
        return Assert.IsType<T>(GameEntry.UI.TopPopUp);
    }

    /// <summary>Confirms a reward window with an impatient double tap, and waits for everything to land.</summary>
    protected void Collect(Button confirm)
    {
        var place = GameRun.ScreenPosition(confirm.Node);
        Run.Tap(confirm);
        Run.Tap(place);
        Run.Wait(0.6f);
        Run.WaitUntil(() => !HomeScreen.IsBusy);
    }
}
