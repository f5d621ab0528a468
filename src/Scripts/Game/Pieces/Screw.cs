/*
 * Takes a screw from its level data to a tap and out of its block. Init has to run before any
 * texture or stencil setter, because it makes the material copy they write to. ClickScrew rejects
 * taps on a busy, disabled or detached screw, then either bobs it through ShowStuck or calls
 * LeaveBlock and passes the screw to the game manager. The routine field doubles as the busy flag:
 * ShowStuck clears it at its end, and Interrupt clears it when the routine is cut short.
 */
namespace Brelvanto;

/// <summary>One screw of the model. Its origin lies on its block's face and it leaves along its own up axis.</summary>
public sealed partial class Screw : Component
{
    private const float BobHeight = 0.15f;
    private const float BobSpeed = 8;

    public Node view = null!;
    public Node topPos = null!;
    public Func<float, float> screwInOutCurve = t => t;

    public int ColorIndex;
    public Block? ParentBlock;
    public bool canClick = true;
    public bool isRainbow;
    public bool inBasket;
    public bool outlineEnable;

    /// <summary>The running flight or stuck feedback. A busy screw ignores taps, and boxes refuse it.</summary>
    private Routine? animateCoroutine;
    private MeshView? _screwMeshRenderer;
    private Material material = null!;

    public event Action? OnClick;

    public bool IsAnimate => animateCoroutine != null;

    public MeshView screwMeshRenderer => _screwMeshRenderer ??= view.Require<MeshView>();

    public void Init(LevelConfig.ScrewData screwData, Texture[] textures, Block parentBlock)
    {
        ColorIndex = screwData.ColorIndex;
        Node.LocalPosition = screwData.LocalPos;
        Node.LocalEuler = screwData.LocalRot;
        ParentBlock = parentBlock;
        // Copied so that this screw's texture and stencil do not show on others that share the
        // material. The copy belongs to the screw, and OnDestroy frees it.
        screwMeshRenderer.Material = material = screwMeshRenderer.Material.Copy();
        ResetTexture(textures);
        ResetMaterialsStencil(0);
    }

    /// <summary>
    /// Reads the colour at the time of the call, so a later change of ColorIndex needs another
    /// call. The index must lie within the array.
    /// </summary>
    public void ResetTexture(Texture[] textures) => material.SetTexture("_BaseMap", textures[ColorIndex]);

    /// <summary>
    /// The outline adds one to the base of 2: an offset of 10 gives 12 without it and 13 with it.
    /// </summary>
    public void ResetMaterialsStencil(int stencilOffest) => SetMaterialsStencil(stencilOffest + (outlineEnable ? 3 : 2));

    public void SetMaterialsStencil(int stencilOffest) => material.Set("_StencilID", stencilOffest);

    public void SetOutLine(bool enable, int stencilOffest)
    {
        outlineEnable = enable;
        ResetMaterialsStencil(stencilOffest);
        view.Layer = enable ? Layers.Outline : Layers.Default;
    }

    public void EnableClick() => canClick = true;

    public void DisableClick() => canClick = false;

    public void ClickScrew()
    {
        // ParentBlock can still be set once the screw hangs elsewhere, so its place under the
        // block's node is tested too.
        if (IsAnimate || !canClick || !ParentBlock.Exists() || !Node.IsUnder(ParentBlock.Node))
            return;

        var game = GameManager.instance!;
        // Comes before the test for a way out, so a tap on a stuck screw counts as a first tap as
        // well.
        ReportFirstTaps();
        OnClick?.Invoke();
        game.DoClickParticle(Node.Position + 0.4f * Node.Up, game.GetColorByIndex(ColorIndex));
        if (!CheckScrewCanOut())
        {
            Log.Info("Screw stucked");
            animateCoroutine = StartRoutine(ShowStuck());
            return;
        }

        // The colliders are gone and the block has been told before any listener hears of the
        // screw.
        LeaveBlock();
        game.OnScrewClickOut?.Invoke(this);
        game.SetScrewOwner(this);
    }

    /// <summary>From here on the screw neither takes taps nor stands in the way, and its block may fall.</summary>
    public void LeaveBlock()
    {
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.Destroy();
        ParentBlock.OrNull()?.OnScrewOut(this);
    }

    /// <summary>Cuts a flight or a bob short, without its callbacks, so that a tool can send the screw elsewhere.</summary>
    public void Interrupt()
    {
        if (animateCoroutine == null)
            return;

        animateCoroutine.Stop();
        animateCoroutine = null;
        Destination = null;
        Node.StopTweens();
        view.StopTweens();
        // The routine may have stopped in mid-bob, where its own return to rest no longer runs.
        view.LocalPosition = Vector3.Zero;
        ShowColliderOutline(false);
    }

    protected override void OnDestroy() => material?.Destroy();

    private static void ReportFirstTaps()
    {
        int level = GameEntry.Data.LevelIndex;
        if (FirstRunReports.RecordOf(level) is { hited: false } funnel)
        {
            funnel.hited = true;
            FirstRunReports.Step("hit");
        }

        if (level == 1 && !Tutorial.tutorialing && !Tutorial.hasScrewClickOutoffTutorial)
        {
            Tutorial.hasScrewClickOutoffTutorial = true;
            GameEntry.SDK.ReportAnalytics("TutorialNode", "type", "hit");
        }
    }

    /// <summary>Two bobs, with the blocker lit during each rise.</summary>
    private IEnumerator ShowStuck()
    {
        yield return null;
        GameEntry.SDK.CallVibrate(30);
        GameEntry.Sound.PlayEffect(SoundKey.game_screw_error);
        var rest = view.LocalPosition;
        float phase = 0;
        foreach (float goal in new[] { 1, 0, 1, 0 })
        {
            ShowColliderOutline(goal == 1);
            // The exact comparison ends because the clamp lands on 0 or 1 itself. At 8 per second
            // a leg lasts an eighth of a second, so the four take about half a second.
            while (phase != goal)
            {
                phase = Maths.Clamp01(phase + (goal == 1 ? BobSpeed : -BobSpeed) * Time.Delta);
                view.LocalPosition = Vector3.Lerp(rest, Vector3.UnitY * BobHeight, Maths.Clamp01(screwInOutCurve(phase)));
                yield return null;
            }
        }

        animateCoroutine = null;
    }
}
