namespace Brelvanto;

// The three rainbow screws that a level carries for the weekly task.
public sealed partial class GameManager
{
    public Label rainbowScrewText = null!;
    public int rainbowScrewCount;

    /// <summary>Rainbow screws on their way to the counter.</summary>
    private int rainbowScrewsFlying;

    /// <summary>Whether the level of this number counts toward the weekly task.</summary>
    public static bool IsTaskLevel(int level) => !Home.OnChallenge && level >= Data.TaskStartLevel && !Data.CurTaskLevel.isMax;

    /// <summary>The colours of the exposed screws with their counts, rarest first.</summary>
    public List<(int Color, int Count)> GetScrewColorsBySorted() =>
        ColorRules.SortByCount(ExposedScrews().Select(screw => screw.ColorIndex));

    /// <summary>Trades three exposed screws of one colour, and one of its queued boxes, for rainbow screws.</summary>
    public void AddRainbowScrew(LevelConfig.LevelData levelData)
    {
        if (!IsTaskLevel(GetCurLevelIndex()))
            return;

        var exposed = ExposedScrews().ToList();
        var queue = boxes.Skip(avaliableBoxCount).ToList();
        if (ColorRules.ChooseRainbowColor(
            exposed.Select(screw => screw.ColorIndex), queue.Select(box => box.colorIndex)) is not { } color)
            return;

        foreach (var screw in exposed.Where(screw => screw.ColorIndex == color).Take(ColorRules.RainbowScrews).Reverse())
            ReplaceWithRainbow(screw);

        var spare = queue.First(box => box.colorIndex == color);
        boxes.Remove(spare);
        spare.Node.Destroy();
        levelData.boxes.Remove(color);
        allBoxCount--;
        screwNum -= ColorRules.RainbowScrews;
        OnCurScrewNumChange();
    }

    public void AddRainbowScrewNum()
    {
        rainbowScrewText.Node.Active = true;
        rainbowScrewText.Text = $"{++rainbowScrewCount}/3";
        if (rainbowScrewCount == ColorRules.RainbowScrews)
            StartRoutine(Delay(0.35f, GameUI.PlayGetRainbowScrewDown));
    }

    private IEnumerable<Screw> ExposedScrews() => GetScrews().Where(screw => screw.CheckScrewExposed());

    private void ReplaceWithRainbow(Screw old)
    {
        var block = old.ParentBlock!;
        var data = new LevelConfig.ScrewData(ColorRules.Open, old.Node.LocalPosition, old.Node.LocalEuler);
        block.Screws.Remove(old);
        AddScrew(BaseRes.SpecialScrewPrefab, data, block, old.Node.LocalScale).isRainbow = true;
        old.Node.Destroy();
    }

    private void CollectRainbowScrew(Screw screw, string targetName)
    {
        var target = new Node(targetName, Node) { Position = GameUI.RainbowCounterPlace() };
        screw.Node.SetParent(target);
        var flight = screw.AnimateRainbow(() =>
        {
            rainbowScrewsFlying--;
            GameUI.PlayGetRainbowScrew();
            AddRainbowScrewNum();
            target.Destroy();
        });
        if (flight != null)
            rainbowScrewsFlying++;
    }
}
