/*
 * Builds a playable board from a LevelData record. InitLevel clears the old board, creates the
 * root nodes, settles the box list and its colours, then instantiates the rows and the model, and
 * sets scale and rotation last. The lists filled here, such as blocks, boxes and holes, are shared
 * with the other parts of GameManager. Blocks are found by their index in the file, so their order
 * in the list matters.
 */
using static Brelvanto.LevelConfig;

namespace Brelvanto;

// Turns a level record into blocks, screws, boxes and holes.
public sealed partial class GameManager
{
    private const int StartingHoles = 5;

    /// <summary>The blocks, nearest to the model's origin first.</summary>
    public List<BlockDistanceData> blockDistanceBuf = [];

    /// <summary>Positions in the file's box list whose colour was drawn.</summary>
    private HashSet<int> randomColorBoxIdxs = [];

    /// <summary>
    /// Fills the caller's list in place, and only when it is empty; a level that lists its boxes
    /// keeps them.
    /// </summary>
    public static void CheckLevelBoxData(List<BlockData> blockData, List<int> boxesData)
    {
        if (boxesData.Count == 0)
            boxesData.AddRange(ColorRules.OpenBoxesFor(blockData.Sum(block => block.Screws.Count)));
    }

    /// <summary>Replaces whatever board there is. Drawn colours are written into <paramref name="levelData"/>.</summary>
    public void InitLevel(LevelData levelData)
    {
        // This must come before the new roots are made, since it destroys every child of Node.
        ClearBoard();
        gameRoot = new Node("GameRoot", Node) { LocalEuler = levelData.RootRot };
        blockRoot = new Node("BlockRoot", gameRoot);
        boxRoot = new Node("BoxRoot", Node);
        holeRoot = new Node("HoleRoot", Node);
        viewController = gameRoot.Add<ViewController>();

        // The order matters: the box list must be complete before it is counted and coloured, and
        // the colours must be drawn before boxes and screws are built from the same records.
        CheckLevelBoxData(levelData.blocks, levelData.boxes);
        allBoxCount = levelData.boxes.Count;
        RandomSpecialColorData(levelData.blocks, levelData.boxes, levelData.colorNum, levelData.banColors);
        InstantiateBoxAndHole(levelData.boxes);
        BuildModel(levelData);

        levelIndex.Text = $"LV{GetCurLevelIndex()}";
        ResetGameProcess();
        OnCurScrewNumChange();
        SetLevelInfo();
        SetScreenScaleAdapt();
        // The model starts at its intro size; SkipIntro divides IntroScale out again to reach
        // baseScale.
        gameRoot.SetScale(levelData.baseScale * IntroScale);
        if (!FakeLevelTransform.IsOldLevel())
            gameRoot.Rotation = Quaternion.Identity;
        ReportFirstEntry();
    }

    public void RandomSpecialColorData(List<BlockData> blockData, List<int> boxesData, int colorNum, List<int>? banColors) =>
        randomColorBoxIdxs = ColorRules.Draw(
            blockData, boxesData, colorNum, banColors, Data.LevelIndex, count => Rng.Range(0, count));

    /// <summary>The rows stay invisible until <see cref="RecoverUIcolor"/> brings them in.</summary>
    public void InstantiateBoxAndHole(List<int> boxData)
    {
        // PlaceRows below derives the height of both rows from this point, so it must be measured
        // first.
        infoViewport = MainCamera.WorldToViewport(GameUI.Node.Child("Top/Info").Position);
        // The position in the file's list is the key that randomColorBoxIdxs uses.
        foreach (var (position, color) in boxData.Index())
        {
            var box = BaseRes.BoxPrefab.Instantiate(boxRoot);
            box.Init(color, BaseRes);
            box.isRandomColorBox = randomColorBoxIdxs.Contains(position);
            boxes.Add(box);
        }

        BoxRules.SpreadFirstColors(boxes, extraBox);
        // Each slot from avaliableBoxCount up to BoxRules.Slots gets a locked piece; with 2 of 4
        // open, slots 2 and 3 would.
        for (int slot = avaliableBoxCount; slot < BoxRules.Slots; slot++)
            adBoxes.Add(BaseRes.AdBoxPrefab.Instantiate(boxRoot));
        for (int i = 0; i < StartingHoles; i++)
            holes.Add(BaseRes.HolePrefab.Instantiate(holeRoot));
        // Placing waits until the lists are full, because the spacing of the holes depends on how
        // many there are.
        PlaceRows();
        TintRows(Color.White.WithAlpha(0));
    }

    private void ClearBoard()
    {
        while (Node.ChildCount > 0)
            Node.Children[^1].Destroy();
        foreach (var list in new IList[] { blocks, boxes, adBoxes, holes, blockDistanceBuf })
            list.Clear();
        blockGroups.Clear();
        basketScrewMap.Clear();
        // The basket node was a child of Node and went with the rest; null makes FlyToBasket
        // create a new one.
        basketRoot = null;
        nowPointDownBlock = null;
        gameTimer = CompletePercent = 0;
        screwNum = curScrewNum = rainbowScrewCount = rainbowScrewsFlying = newBoxComing = holeUseCount = 0;
        useBroom = useHole = useHammer = useBox = hammerAnimate = levelWinEnd = false;
        adUnlockCount = extraBox ? 1 : 0;
    }

    private void BuildModel(LevelData level)
    {
        // Pictures used by several decals are added once, and all of them before the texture is
        // resized and the blocks are built.
        foreach (string picture in level.blocks.SelectMany(block => block.decals).Select(decal => decal.tex).Distinct())
            decalManager.AddTextureBuf(picture);
        decalManager.ResizeTexture();

        foreach (var data in level.blocks)
            InstantiateBlock(data, level);
        // Groups need a second pass, as a block may name a parent that comes later in the file.
        // LevelValidator refuses a pBlockIdx that is neither empty nor a number from 0 up, which
        // the parsing and indexing rely on.
        foreach (var (index, data) in level.blocks.Index().Where(entry => entry.Item.pBlockIdx.Length > 0))
            JoinGroup(index, int.Parse(data.pBlockIdx));
        // Only this buffer is sorted; blocks stays in file order, because pBlockIdx and the
        // tutorial's block index point into it.
        blockDistanceBuf.Sort(BlockDistanceData.BlockDistanceDataSort);
    }

    private void InstantiateBlock(BlockData data, LevelData level)
    {
        var block = Templates.Instantiate<Block>("Game/BlockPrefab/" + data.BlockName, blockRoot);
        block.Init(data, BaseRes.BlockMaterials, level.baseScale);
        foreach (var screwData in data.Screws)
            AddScrew(BaseRes.ScrewPrefab, screwData, block, new Vector3(level.baseScrewScale));
        screwNum += data.Screws.Count;
        blocks.Add(block);
        blockDistanceBuf.Add(new BlockDistanceData(block, data.WorldPos.LengthSquared(), data.WorldScale));
    }

    private Screw AddScrew(Template<Screw> template, ScrewData data, Block block, Vector3 scale)
    {
        var screw = template.Instantiate(block.Node);
        screw.Init(data, BaseRes.ScrewTextures, block);
        screw.Node.LocalScale = scale;
        block.Screws.Add(screw);
        return screw;
    }

    private void JoinGroup(int index, int parentIndex)
    {
        // With 4 blocks, parent 4 is out of range: the block stays on its own, which matches
        // LevelValidator.HeadOf.
        if (parentIndex >= blocks.Count)
        {
            Log.Info($"Block {index} names block {parentIndex} as its parent, which does not exist.");
            return;
        }

        var parent = blocks[index].lpBlock = blocks[parentIndex];
        // A group starts with its parent, and TryAdd leaves an existing one alone: if blocks 3 and
        // 5 both name 1, the group becomes 1, 3, 5.
        blockGroups.TryAdd(parent, [parent]);
        blockGroups[parent].Add(blocks[index]);
    }
}
