namespace Brelvanto;

// The projection, the zoom slider, the view reset and the back key.
public sealed partial class GameManager
{
    private const float NotMeasured = float.MinValue;
    private const float BackKeyRest = 2;

    public static bool orth = true;

    /// <summary>What the model is scaled by in perspective to look as large as it does in the orthographic view.</summary>
    public static float perScale = NotMeasured;

    public Slider scaleSlider = null!;

    /// <summary>The same for the rows, which stand much nearer to the camera.</summary>
    public float perspectiveScale = 0.477f;

    private float uiColdDownTime;

    public float ProjectionScale => orth ? 1 : perspectiveScale;

    public static float GetOrthoMatchScale(Camera perspectiveCam, Camera orthoCam, Node target) =>
        GameUtils.GetDepthFromPerspective(perspectiveCam, target.Position)
        * MathF.Tan(perspectiveCam.FieldOfView / 2 * Maths.ToRadians) / orthoCam.OrthographicSize;

    /// <summary>Switches between the orthographic and the perspective view.</summary>
    public void CameraType(Label? label = null)
    {
        FinishRowEntry();
        orth = !orth;
        MainCamera.Orthographic = observeTest.Orthographic = orth;
        label?.Text = orth ? "Orthographic" : "Perspective";
        PlaceRows();
        ScaleRows(PieceScale * adaptScale * ProjectionScale);
        if (perScale == NotMeasured)
            perScale = GetOrthoMatchScale(observeTest, MainCamera, gameRoot);
        gameRoot.LocalScale *= orth ? 1 / perScale : perScale;
    }

    public void DoViewResetTo(Quaternion rotation)
    {
        viewController.resetToTarget = rotation;
        viewController.IsReset = true;
    }

    public void DoViewReset()
    {
        if (viewController.Exists() && !startAnimaPlaying)
            DoViewResetTo(FakeLevelTransform.IsOldLevel()
                ? viewController.resetToTarget
                : StartingRotation(LevelFiles.Load(GetLevelDataIndex())));
    }

    /// <summary>The player has moved the zoom slider.</summary>
    public void OnScaleChanged(float value)
    {
        if (viewController.OrNull() is not { } view)
            return;

        float level = view.GetScale();
        bool allowed = value < level ? view.EnableSmallScale : value > level && view.EnableBigScale;
        // A slider held as a panel opens over it is no longer the player's to move.
        if (!view.EnableScale || !allowed || GameEntry.UI.AllPanelCount > 0)
        {
            scaleSlider.SetQuietly(level);
            return;
        }

        view.ChangeScale(value);
        float scale = view.gameRoot.LocalScale.X;
        (value < level ? view.OnSmallScaled : view.OnBigScaled)?.Invoke(scale);
        view.OnScaled?.Invoke(scale);
    }

    /// <summary>The view has zoomed by other means; the slider follows without passing that on as a new request.</summary>
    public void OnViewScaleChanged(float scale) => scaleSlider.SetQuietly(scale);

    public void OnEscPressed()
    {
        if (Time.Now - uiColdDownTime <= BackKeyRest || GameEntry.UI.AllPanelCount > 0)
            return;

        GameUI.OnBackClick();
        uiColdDownTime = Time.Now;
    }

    private void ChooseProjection()
    {
        if (!orth)
            gameRoot.LocalScale *= perScale;
        if (orth == Data.UsePerspective)
            CameraType();

        observeTest.Orthographic = orth;
        if (!orth)
            gameRoot.Position = new Vector3(0, 0, 1.5f);
    }
}
