namespace Brelvanto;

/// <summary>Gives the button on its node a click sound and a short vibration.</summary>
public sealed class ButtonSFX : Component
{
    private const int VibrationMilliseconds = 30;

    public SoundKey key = SoundKey.ui_open1;

    public void SetKey(SoundKey newKey) => key = newKey;

    protected override void OnCreate() => Get<Button>()?.Clicked += Play;

    private void Play()
    {
        GameEntry.Sound.PlayEffect(key);
        GameEntry.SDK.CallVibrate(VibrationMilliseconds);
    }
}
