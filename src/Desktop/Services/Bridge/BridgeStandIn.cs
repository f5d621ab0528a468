namespace Brelvanto.Desktop;

public sealed record NativeCall(string Target, string Method, IReadOnlyList<object?> Arguments);

/// <summary>A native bridge whose Java side is made of <see cref="ContractObject"/>s.</summary>
public sealed class BridgeStandIn : INativeBridge
{
    /// <summary>The method name under which a class declares its constructor.</summary>
    public const string Constructor = "new";

    private readonly Dictionary<string, ContractObject> classes = [];
    private readonly ServiceThreads threads;

    // The game makes its services on the thread on which it runs its frames.
    private readonly Thread gameThread = Thread.CurrentThread;

    public BridgeStandIn(ServiceThreads threads)
    {
        this.threads = threads;
        Activity = NewObject("activity");
    }

    /// <summary>
    /// Raised for every call of a declared method on its proper thread, before it runs, on the caller's thread. A handler may
    /// throw to fail it.
    /// </summary>
    public event Action<NativeCall>? Calling;

    public bool DebugLogging { get; set; }

    /// <summary>Set it to pose as a phone; 0 is a desktop.</summary>
    public int ApiLevel { get; set; }

    public bool IsMobileDevice => ApiLevel > 0;

    public ContractObject Activity { get; }

    INativeObject INativeBridge.CurrentActivity => Activity;

    /// <summary>Null on a thread that is none of the three.</summary>
    internal CallThread? CurrentThread =>
        threads.Ui.IsCurrent ? CallThread.Ui
        : threads.Callbacks.IsCurrent ? CallThread.Callbacks
        : Thread.CurrentThread == gameThread ? CallThread.Game
        : null;

    public ContractObject NewObject(string name) => new(name, this);

    public ContractObject NewClass(string className) => classes[className] = NewObject(className);

    public INativeObject GetClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new NativeCallException($"There is no class {className}.");

    public INativeObject Construct(string className, params object?[] arguments) =>
        GetClass(className).Call<INativeObject>(Constructor, arguments);

    /// <summary>Logs a call that the Java side would not take, and gives the error to throw.</summary>
    public NativeCallException Refuse(string target, string call, string reason)
    {
        var error = new NativeCallException($"{target} refuses {call}: {reason}.");
        Log.Error(error.Message);
        return error;
    }

    internal void Announce(NativeCall call)
    {
        if (DebugLogging)
        {
            Log.Info($"{call.Target}.{call.Method}({string.Join(", ", call.Arguments)})");
        }

        Calling?.Invoke(call);
    }
}
