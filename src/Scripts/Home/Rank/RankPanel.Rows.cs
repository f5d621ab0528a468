/*
 * Draws the ranked list and plays the change from a finished week to a new one. UpdatePanel sorts
 * the stored scores and sends each place through DrawRow, while ShowContent either scrolls to the
 * player or starts ReflashAnim. The two share playerIdx, which UpdatePanel must have set before
 * ShowContent scrolls by it. RankNeedReflash links them to the prize window: OpenResult sets it,
 * and StartWeek clears it.
 */
namespace Brelvanto;

public sealed partial class RankPanel
{
    private const float RowPitch = 150;
    private const float RowStagger = 0.05f;
    private const float OffPage = 50;

    private static readonly Color PlayerScoreColor = Color.Hex(0x397004);
    private static readonly Color OpponentScoreColor = Color.Hex(0x503BC4);

    private Sequence? rebuilding;

    /// <summary>Sorts and redraws the rows.</summary>
    public void UpdatePanel()
    {
        // This may store new arrays, so it has to run before the names and scores are read.
        BuildIfMissing();
        var (names, scores) = (GameEntry.Data.RankName!, GameEntry.Data.RankScore!);
        var order = RankedList.Standings(scores);
        // The order holds entries by place, and entry 0 is the player. Scores of 4, 7 and 2 give
        // the order 1, 0, 2, so the player's place is 1, counted from 0.
        playerIdx = Array.IndexOf(order, 0);
        OfferResult(!RankedList.IsRunning);
        ShowTimeLeft();
        for (int place = 0; place < robotNum; place++)
        {
            DrawRow(place, names[order[place]], scores[order[place]]);
        }
    }

    /// <summary>For when the page comes into view: deals the new week if one is due, or else scrolls to the player.</summary>
    public void ShowContent()
    {
        // A second call during the animation would start a rival sequence on the same rows.
        if (!RankedList.IsUnlocked || rebuilding is { IsPlaying: true })
        {
            return;
        }

        if (GameEntry.Data.RankNeedReflash)
        {
            ReflashAnim();
        }
        else if (playerIdx >= PodiumPlaces)
        {
            // The taller the screen, the more rows show without scrolling.
            var canvas = GameEntry.Data.canvasSize;
            // Runs from 0 at a width-to-height ratio of 9:22 to 1 at 9:16. On a 9:16 canvas a
            // player at index 7 adds 1 * 150 * (7 - 5) = 300 to the scroll; indexes 3 and 4 add
            // nothing or less, and ScrollTo clamps the sum.
            float squatness = Maths.Clamp01((canvas.X / canvas.Y - 9f / 22) / (9f / 16 - 9f / 22));
            float underButton = RankedList.IsRunning ? 0 : submitBtn.RectNode.Size.Y;
            content.AnchoredPosition = Vector2.Zero;
            ScrollTo(topOffset + squatness * RowPitch * (playerIdx - 5) + underButton);
        }
    }

    private void OfferResult(bool offered)
    {
        showRewardBtn.Node.Active = offered;
        // The dot goes out for good once OpenResult has marked the result as seen.
        redPoint.Active = offered && !GameEntry.Data.RankNeedReflash;
        viewport.OffsetMin = viewport.OffsetMin with { Y = offered ? ResultButtonRoom : 0 };
    }

    private void DrawRow(int place, string name, int score)
    {
        var row = robots[place];
        bool isPlayer = place == playerIdx;
        var boards = isPlayer ? boardIsPlayer : boardNoPlayer;
        var points = row.Child("num/nums").Require<Label>();
        points.Text = $"{score}";
        // The range would throw on an empty name, hence the check.
        row.Child("initial/firstLetter").Require<Label>().Text = name == "" ? "" : name[..1].ToUpperInvariant();
        row.Child("name").Require<Label>().Text = name;
        row.Child("name/renameBtn").Active = isPlayer;
        // The first three places have their own boards and the rest share index 3: place 7 gives
        // Min(7, 3) = 3.
        row.Require<Image>().Sprite = boards[Math.Min(place, PodiumPlaces)];
        if (place < PodiumPlaces)
        {
            row.Child("box").Require<ChestShakeHint>().Enabled = isPlayer && !RankedList.IsRunning;
        }
        else
        {
            row.Child("num").Require<Image>().Sprite = boards[^1];
            points.Color = isPlayer ? PlayerScoreColor : OpponentScoreColor;
        }
    }

    private void ScrollTo(float y)
    {
        content.StopTweens();
        scroll.Require<ScrollView>().StopMovement();
        // Content shorter than the viewport would give a negative end, and Math.Clamp throws when
        // its upper bound lies below the lower.
        float end = Math.Max(0, content.Size.Y - viewport.Size.Y);
        content.TweenAnchoredY(Math.Clamp(y, 0, end), 0.75f).Eased(Ease.InOutQuart).Delayed(0.1f);
    }

    // The list stays marked for rebuilding until the new week is stored, so quitting half-way cannot offer its prize again.
    private void ReflashAnim()
    {
        OfferResult(false);
        float restX = robots[PodiumPlaces].AnchoredPosition.X;
        float away = robots[PodiumPlaces].Size.X + OffPage;
        // The rows are swapped when the last one has left: with ten rows, 0.05 * 9 + 0.2 = 0.65
        // seconds.
        float turn = RowStagger * (robotNum - 1) + 0.2f;
        var layout = content.Require<VerticalLayout>();
        // The layout places the rows itself, so it stays off while the tweens move them.
        layout.Enabled = false;
        rebuilding = new Sequence(this);
        foreach (var (place, row) in robots.Index())
        {
            rebuilding.At(RowStagger * place,
                place < PodiumPlaces ? row.TweenScale(0, 0.25f) : row.TweenAnchoredX(-away, 0.2f).Eased(Ease.InExpo));
        }

        rebuilding.At(turn, () =>
        {
            ResetRobot();
            UpdatePanel();
            foreach (var row in robots.Skip(PodiumPlaces))
            {
                // The list rows left to the left; placed at the right edge, they come in from the
                // other side.
                row.AnchoredPosition = row.AnchoredPosition with { X = away };
            }
        });
        foreach (var (place, row) in robots.Index())
        {
            rebuilding.At(turn + RowStagger * place,
                place < PodiumPlaces ? row.TweenScale(1, 0.25f) : row.TweenAnchoredX(restX, 0.2f).Eased(Ease.OutBack));
        }

        // The pause covers ScrollTo's delay of 0.1 and its 0.75 of movement, so the layout returns
        // only after the scroll.
        rebuilding.Call(() => ScrollTo(content.Size.Y / 2)).Pause(0.85f).Call(() => layout.Enabled = true);
    }
}
