namespace Corvanta;

/// <summary>
/// Hands SDK calls to the Android UI thread. A call that raises there is logged and answers "not available", so that
/// nobody waits for an answer that will never come.
/// </summary>
internal sealed class UiThread(INativeBridge bridge)
{
    private readonly ManualResetEventSlim _mre = new(true);

    /// <summary>Posts the call and does not wait.</summary>
    public void Post(Action call, Action? ended = null) => bridge.CurrentActivity.Call("runOnUiThread", () =>
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message}\n{error.StackTrace}");
        }
        finally
        {
            ended?.Invoke();
        }
    });

    /// <summary>Blocks until the answer is there. One caller at a time, and never the UI thread itself.</summary>
    public bool Ask(Func<bool> query)
    {
        var answer = false;
        _mre.Reset();
        Post(() => answer = query(), _mre.Set);
        _mre.Wait();
        return answer;
    }

    /// <summary>Looks for the answer once a frame. Without a callback the call is still made.</summary>
    public IEnumerator Poll(Func<bool> query, Action<bool>? callback)
    {
        var answer = false;
        var finished = false;
        Post(() => answer = query(), () => Volatile.Write(ref finished, true));
        if (callback is null)
        {
            yield break;
        }

        while (!Volatile.Read(ref finished))
        {
            yield return null;
        }

        callback(answer);
    }
}
