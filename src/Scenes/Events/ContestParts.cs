namespace Brelvanto.Scenes;

/// <summary>What the ranked list and the race have in common.</summary>
internal static class ContestParts
{
    /// <summary>A countdown chip "TimeBase" whose clock hand is left for a script to turn.</summary>
    public static (RectNode Chip, Label Text, Node Hand) TimeBase(RectNode parent)
    {
        var chip = parent.Pill(Theme.Ink, 290, 64).Named("TimeBase").RectNode;
        var hand = chip.Picture("Kit/Clock", 84).At(Align.Left, 24, 0).RectNode.Picture("Kit/ClockHand", 84).Node;
        return (chip, chip.Note("", 40, 200).At(28, 0).Tinted(Color.White), hand);
    }

    /// <summary>The picture and count of each thing in a reward, coins first.</summary>
    public static (string Art, string Count)[] Contents(Reward reward)
    {
        IEnumerable<(string Art, int Count)> boosters = PrizeArt.Boosters.Zip([reward.Drills, reward.Hammers, reward.Brooms]);
        var contents = boosters.Where(booster => booster.Count > 0).Select(booster => (booster.Art, $"x{booster.Count}"))
            .Prepend(("Icons/coin", $"{reward.Coins}"));
        return [.. reward.FreeBox ? contents.Append(("Icons/toolbox", $"{Reward.FreeBoxDuration.Minutes}m")) : contents];
    }

    /// <summary>A prize for a reward window: its chest in the light, its contents below. Returns their icons.</summary>
    public static Image[] Showcase(RectNode page, string chestArt, Reward reward)
    {
        page.Picture(chestArt, 460).At(0, 220);
        var tray = page.Plate(Theme.Night.WithAlpha(0.72f), Contents(reward).Length * 194 + 50, 300, radius: 56)
            .At(0, -210).RectNode;
        return LineUp(tray, reward, size: 176, pitch: 194, y: 34);
    }

    public static Image[] LineUp(RectNode parent, Reward reward, float size, float pitch, float y)
    {
        var contents = Contents(reward);
        return [.. contents.Select((item, i) =>
        {
            var icon = RewardWindow.Prize(parent, Path.GetFileName(item.Art), item.Art, item.Count, size).Icon;
            ((RectNode)icon.Node.Parent!).At((i - (contents.Length - 1) / 2f) * pitch, y);
            return icon;
        })];
    }
}
