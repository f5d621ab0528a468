namespace Brelvanto;

/// <summary>
/// The controller of the game scene: it builds the board of one level and applies every rule of play. This file holds
/// what the topics share; each of the others holds one topic with its own state.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance;

    /// <summary>The level still on show has been won, so the stored level number is already that of the next.</summary>
    public static bool levelWinEnd;

    public BaseResContainerScriptable BaseRes = null!;
    public GameUI GameUI = null!;
    public Tutorial tutorial = null!;
    public ItemAnimaView itemAnimaView = null!;

    /// <summary>A camera that draws nothing; it holds the perspective view's lens for measuring.</summary>
    public Camera observeTest = null!;
    public BoardLight environmentLight = null!;
    public SurfaceMaterial? blockPhysicMaterial;
    public float pushBlockForce = 13;

    public DecalManager decalManager = new();
    public ViewController viewController = null!;
    public Node gameRoot = null!;
    public Node blockRoot = null!;
    public Node boxRoot = null!;
    public Node holeRoot = null!;

    /// <summary>In file order. Fallen blocks stay listed after they are destroyed.</summary>
    public List<Block> blocks = [];

    /// <summary>By parent: the parent, then its children.</summary>
    public Dictionary<Block, List<Block>> blockGroups = [];

    /// <summary>The <see cref="avaliableBoxCount"/> working boxes in slot order, then the queue.</summary>
    public List<Box> boxes = [];
    public List<AdBox> adBoxes = [];
    public List<Hole> holes = [];

    /// <summary>Slots opened beyond the first two.</summary>
    public int adUnlockCount;

    /// <summary>The level began with the free third box.</summary>
    public bool extraBox;
    public float gameTimer;

    public int avaliableBoxCount => adUnlockCount + 2;

    public IEnumerable<Box> WorkingBoxes => boxes.Take(avaliableBoxCount);

    /// <summary>The screws that lie in holes or are on their way there, from left to right.</summary>
    public IEnumerable<Screw> HoleScrews => holes.Select(hole => hole.inHoleScrew).OfType<Screw>();

    private static DataModule Data => GameEntry.Data;

    private static Camera MainCamera => Camera.Main!;

    /// <summary>The number of the current level's file.</summary>
    public static int GetLevelDataIndex() => GetLevelDataIndex(Data.LevelIndex);

    public static int GetLevelDataIndex(int showLevel) => FakeLevelTransform.GetMappedLevel(showLevel);

    /// <summary>The number that the player sees for the level on show.</summary>
    public static int GetCurLevelIndex() => Data.LevelIndex - (levelWinEnd ? 1 : 0);

    public IEnumerable<Block> GetBlocks() => blocks.Where(block => block.Exists());

    public IEnumerable<Screw> GetScrews() => GetBlocks().SelectMany(block => block.Screws);

    public Node GetBoxRoot() => boxRoot;

    public int GetScrewCountInHole() => HoleScrews.Count();

    public void EnableScrewClick() => blocks.ForEach(block => block.EnableScrewClick());

    public void DisableScrewClick() => blocks.ForEach(block => block.DisableScrewClick());

    protected override void OnCreate()
    {
        instance = this;
        if (Data.LevelIndex >= Data.BannerStartLevel || GameEntry.SDK.IsOfferWallUser())
            GameEntry.SDK.ShowBanner();
        MainCamera.Orthographic = orth;
    }

    protected override void OnStart() => StartRoutine(StartLevel());

    protected override void OnUpdate() => gameTimer += Time.Delta;

    protected override void OnDestroy()
    {
        decalManager.ReleaseTextures();
        instance = null;
        levelWinEnd = false;
    }

    private static IEnumerator Delay(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    private static void ReportItemUse(int item) => GameEntry.SDK.ReportAnalytics("ItemUse", "type", $"{Data.LevelIndex}_{item}");
}
