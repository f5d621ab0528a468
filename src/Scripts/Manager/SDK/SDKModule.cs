namespace Brelvanto;

public sealed partial class SDKModule : GameModule
{
    public override void Init()
    {
    }

    public override void Update()
    {
    }

    public override void Shutdown()
    {
    }

    public void CallVibrate(int milliseconds)
    {
    }
}
