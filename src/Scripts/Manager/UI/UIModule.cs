namespace Brelvanto;

/// <summary>Opens and closes panels by their class, keeps the stack of pop-ups and routes the back key.</summary>
public sealed class UIModule : GameModule
{
    private readonly Dictionary<string, BasePanel> m_CachedPanels = [];
    private readonly List<BasePanel> m_PopUpPanels = [];
    private readonly List<BasePanel> m_NormalPanels = [];
    private Camera m_uiCamera = null!;
    private int m_BackClosedFrame = -1;

    public RectNode NomralPanelTransform { get; private set; } = null!;

    public RectNode PopUpPanelTransform { get; private set; } = null!;

    /// <summary>Where flying coins land outside the home screen.</summary>
    public RectNode CoinTrans { get; private set; } = null!;

    public RectNode DrillTrans { get; private set; } = null!;

    public RectNode HammerTrans { get; private set; } = null!;

    public RectNode BroomTrans { get; private set; } = null!;

    public int AllPanelCount => NomralPanelCount + PopPanelCount;

    public int NomralPanelCount => m_NormalPanels.Count;

    public int PopPanelCount => m_PopUpPanels.Count;

    /// <summary>The active pop-up, if any is open.</summary>
    public BasePanel? TopPopUp => m_PopUpPanels.Count > 0 ? m_PopUpPanels[^1] : null;

    /// <summary>
    /// Whether this frame's back key is for <paramref name="owner"/>, the top pop-up, or with null for what lies under
    /// every pop-up: not when another pop-up is on top, nor when the key has just closed one.
    /// </summary>
    public bool BackKeyReaches(BasePanel? owner) => TopPopUp == owner && m_BackClosedFrame != Time.Frame;

    /// <summary>Normal panels in opening order, then the pop-ups from the bottom of the stack up.</summary>
    public IEnumerable<BasePanel> OpenPanels => m_NormalPanels.Concat(m_PopUpPanels);

    public override void Init()
    {
        NomralPanelTransform = Find("NormalCanvas");
        PopUpPanelTransform = Find("PopUpCanvas");
        CoinTrans = Find("ItemTrans/Coin/Icon");
        DrillTrans = Find("ItemTrans/drill");
        HammerTrans = Find("ItemTrans/hammer");
        BroomTrans = Find("ItemTrans/broom");
        m_uiCamera = GameEntry.Child("UI/UICamera").Require<Camera>();
        SafeAreaRect.SetRectAdapt(CoinTrans, left: true, right: false, top: true, bottom: false);
        StackCamera();
        SceneLoader.ActiveSceneChanged += _ => StackCamera();

        static RectNode Find(string path) => (RectNode)GameEntry.Child($"UI/{path}");
    }

    public override void Update()
    {
        if (Input.KeyDown(Key.Back) && !SceneChangePanel.IsChanging && !ClosePopUp())
        {
            GameManager.instance.OrNull()?.OnEscPressed();
        }
    }

    public override void Shutdown()
    {
    }

    /// <summary>
    /// Returns null if the condition fails, the panel is already open, or the scene is on its way out: a panel opened
    /// then would be left standing over the next scene.
    /// </summary>
    public T? OpenPanel<T>(Func<bool>? condition = null)
        where T : BasePanel
    {
        if (condition?.Invoke() == false || SceneChangePanel.IsLeavingScene)
        {
            return null;
        }

        var panel = Cached<T>() ?? LoadPanel<T>();
        bool isPopUp = panel.UIType == UIType.PopUp;
        if (isPopUp ? TopPopUp == panel : m_NormalPanels.Contains(panel))
        {
            Log.Info("Multiple Opened");
            return null;
        }

        if (isPopUp)
        {
            TopPopUp?.OnPause();

            // A pop-up that waits lower in the stack, such as the shop under a lost level's panel, comes back to the top
            // rather than standing in the stack twice; it was never closed, so it resumes.
            if (m_PopUpPanels.Remove(panel))
            {
                m_PopUpPanels.Add(panel);
                panel.Node.MoveToFront();
                panel.OnResume();
                panel.PlayOpenSound();
                return panel;
            }
        }

        (isPopUp ? m_PopUpPanels : m_NormalPanels).Add(panel);
        panel.Node.MoveToFront();
        panel.Node.Active = true;
        panel.OnOpen();
        panel.PlayOpenSound();
        return panel;
    }

    /// <summary>Closes a normal panel, or a pop-up that is on top of the stack.</summary>
    public void ClosePanel<T>()
        where T : BasePanel
    {
        if (GetPanel<T>() is not { CanClose: true } panel)
        {
            return;
        }

        if (TopPopUp == panel || m_NormalPanels.Contains(panel))
        {
            Dismiss(panel);
        }
        else
        {
            Log.Info("Maybe Multiple Close");
        }
    }

    /// <summary>Closes the top pop-up for the back key, and says whether it did.</summary>
    public bool ClosePopUp()
    {
        if (TopPopUp is not { CanClose: true } panel || (panel is SettingPanel settings && settings.GetBoardBoardActive()))
        {
            return false;
        }

        m_BackClosedFrame = Time.Frame;
        Dismiss(panel);
        return true;
    }

    /// <summary>Closes an open panel wherever it lies in the stack: for those that close on a timer.</summary>
    public void Dismiss(BasePanel panel)
    {
        if (TopPopUp == panel)
        {
            m_PopUpPanels.RemoveAt(m_PopUpPanels.Count - 1);
            TopPopUp?.OnResume();
        }
        else if (!m_PopUpPanels.Remove(panel) && !m_NormalPanels.Remove(panel))
        {
            return;
        }

        if (Home.Instance.Exists() && panel is not SceneChangePanel)
        {
            Home.Instance.ClickMask.Active = false;
        }

        panel.OnClose();
        PendingReward.SettleFor(panel);
    }

    /// <summary>The panel if it has ever been loaded, open or not.</summary>
    public T? GetPanel<T>()
        where T : BasePanel
    {
        var panel = Cached<T>();
        if (panel == null)
        {
            Log.Info($"There is No {typeof(T).Name}exists!");
        }

        return panel;
    }

    public T LoadPanel<T>()
        where T : BasePanel
    {
        var panel = Templates.Instantiate<T>(
            $"Prefabs/UI/{typeof(T).Name}",
            built => built.UIType == UIType.Normal ? NomralPanelTransform : PopUpPanelTransform);
        m_CachedPanels[typeof(T).Name] = panel;
        return panel;
    }

    public bool IsOpen<T>()
        where T : BasePanel => Cached<T>() is { } panel && IsOpen(panel);

    public bool IsOpen(BasePanel panel) => m_PopUpPanels.Contains(panel) || m_NormalPanels.Contains(panel);

    /// <summary>Destroys every panel without closing it. A change of scene that is under way is left to finish.</summary>
    public void ClearAllUI()
    {
        foreach (var (name, panel) in m_CachedPanels.ToList())
        {
            if (panel is SceneChangePanel && SceneChangePanel.IsChanging)
            {
                continue;
            }

            m_CachedPanels.Remove(name);
            m_NormalPanels.Remove(panel);
            m_PopUpPanels.RemoveAll(open => open == panel);
            PendingReward.SettleFor(panel);
            panel.Node.Destroy();
        }
    }

    private T? Cached<T>()
        where T : BasePanel => (T?)m_CachedPanels.GetValueOrDefault(typeof(T).Name);

    private void StackCamera()
    {
        if (Camera.Main is { } main && !main.Stack.Contains(m_uiCamera))
        {
            main.Stack.Add(m_uiCamera);
        }
    }
}
