namespace Brelvanto;

/// <summary>Flips through a list of sprites at a fixed rate, writing each into an image, a sprite view or a callback.</summary>
public sealed class FrameAnimaTool : Component
{
    public bool useImage;
    public Image? targetImage;
    public bool useSpriteRenderer;
    public SpriteView? targetSpriteRenderer;
    public bool useCustom;
    public Action<Sprite?>? spriteSetter;
    public Sprite? defaultSprite;
    public List<Sprite> sprites = [];
    public bool playOnAwake;
    public bool playOnStart;
    public bool playOnEnable;
    public bool loop;

    /// <summary>Seconds between loops; none when it is 0 or less.</summary>
    public float loopDelay = -1;

    /// <summary>A stop shows <see cref="defaultSprite"/>.</summary>
    public bool stopOrEndReset = true;
    public bool stopOnDisable = true;

    /// <summary>Frames a second.</summary>
    public int samples = 60;

    /// <summary>Follow the game clock, also through frames in which this component is not updated.</summary>
    public bool realTime;

    // Frame times summed in single precision fall a hair short of whole frames. Without this slack a clip played at
    // the frame rate would skip a frame now and then, and one at a lower rate would hold a frame a step too long.
    private const float FrameSlack = 1e-3f;

    private bool playCtrl;
    private bool delayCtrl;
    private float startTime;
    private float animaTimer;
    private float delayStartTime;
    private float delayTimer;
    private int preFrameIdx = -1;
    private int curFrameIdx = -1;
    private int lastFrameIdx = -1;

    /// <summary>Raised with the index of each newly shown frame.</summary>
    public event Action<int>? animaFrameEvent;

    /// <summary>Raised when a run that does not loop reaches its end.</summary>
    public event Action? onStopEvent;

    public string animaName { get; set; } = "";

    public float frameTime => 1f / samples;

    public float animaLength => (float)sprites.Count / samples;

    public bool playing => playCtrl || delayCtrl;

    public Sprite this[int index] => sprites[index];

    public int GetCurFrameIdx() => curFrameIdx;

    public void Play() => PlayByFrame(0);

    public void ResumePlay() => PlayByFrame(lastFrameIdx);

    /// <summary>Does nothing while there are no sprites.</summary>
    public void PlayByFrame(int idx)
    {
        if (sprites.Count == 0)
        {
            return;
        }

        if (idx < 0 || idx >= sprites.Count)
        {
            Log.Warning("frame[idx],idx out range");
            idx = 0;
        }

        delayCtrl = false;
        playCtrl = true;
        animaTimer = animaLength * Maths.InverseLerp(0, sprites.Count - 1, idx);
        startTime = Time.Now - animaTimer;
        curFrameIdx = idx;
        SetSprite(sprites[idx]);
    }

    public void Stop()
    {
        lastFrameIdx = curFrameIdx;
        playCtrl = delayCtrl = false;
        ResetSprite();
    }

    public void StartDelay() => (delayCtrl, delayStartTime, delayTimer) = (true, Time.Now, 0);

    public void StopDelay() => delayCtrl = false;

    public void ResetSprite()
    {
        if (stopOrEndReset)
        {
            SetSprite(defaultSprite);
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        if (useImage)
        {
            targetImage?.Sprite = sprite;
        }

        if (useSpriteRenderer)
        {
            targetSpriteRenderer?.Sprite = sprite;
        }

        if (useCustom)
        {
            spriteSetter?.Invoke(sprite);
        }
    }

    protected override void OnCreate() => PlayIf(playOnAwake);

    protected override void OnEnable() => PlayIf(playOnEnable);

    protected override void OnStart() => PlayIf(playOnStart);

    protected override void OnDisable()
    {
        if (stopOnDisable)
        {
            Stop();
        }
    }

    protected override void OnUpdate()
    {
        if (playCtrl)
        {
            Anima();
        }
        else if (delayCtrl)
        {
            delayTimer += Time.Delta;
            PlayIf((realTime ? Time.Now - delayStartTime : delayTimer) >= loopDelay);
        }
    }

    private void PlayIf(bool condition)
    {
        if (condition)
        {
            Play();
        }
    }

    private void Anima()
    {
        animaTimer += Time.Delta;
        float elapsed = realTime ? Time.Now - startTime : animaTimer;
        float frames = elapsed / frameTime + FrameSlack;
        curFrameIdx = Math.Clamp((int)frames, 0, sprites.Count - 1);
        if (curFrameIdx != preFrameIdx)
        {
            SetSprite(sprites[curFrameIdx]);
            animaFrameEvent?.Invoke(curFrameIdx);
        }

        preFrameIdx = curFrameIdx;
        if (frames < sprites.Count)
        {
            return;
        }

        if (!loop)
        {
            Stop();
            onStopEvent?.Invoke();
        }
        else if (loopDelay > 0)
        {
            Stop();
            StartDelay();
        }
        else
        {
            Play();
        }
    }
}
