/*
 * Catches screws that vanish from a level. Soak calls Check on every sixth frame; Check asks
 * Locate where a screw is now, compares that with the place and time kept in seen, and throws a
 * SoakFault for a screw that is nowhere or in flight too long. A new GameManager instance empties
 * the record and puts its screws back on their blocks. Collected is final: such screws are not
 * located again.
 */
namespace Brelvanto.Workshop;

/// <summary>Follows every screw of a level from its block until it has been collected.</summary>
internal sealed class ScrewCensus
{
    /// <summary>Far shorter than a full box takes to leave.</summary>
    public const int FramesApart = 6;

    private const int LongestFlightSeconds = 10;

    private readonly Dictionary<Screw, (Place Place, float Since)> seen = [];
    private GameManager? game;

    private enum Place
    {
        Nowhere,
        Block,
        Flight,
        Hole,
        Basket,
        Box,
        Collected,
    }

    public void Check()
    {
        if (GameManager.instance is not { startAnimaPlaying: false } current)
            return;
        if (current != game)
        {
            game = current;
            seen.Clear();
            game.GetScrews().ToList().ForEach(screw => seen[screw] = (Place.Block, Time.Now));
        }

        foreach (var (screw, (last, since)) in seen.Where(entry => entry.Value.Place != Place.Collected).ToList())
        {
            var place = Locate(screw, game);
            if (place == Place.Nowhere)
                throw new SoakFault(
                    FaultKind.LostScrew, $"A screw of colour {screw.ColorIndex} is nowhere; it was last seen in: {last}.");
            // The time restarts only on a change of place, so a flight is measured from the check
            // that first saw it.
            if (place != last)
                seen[screw] = (place, Time.Now);
            else if (place == Place.Flight && Time.Now - since > LongestFlightSeconds)
                throw new SoakFault(FaultKind.LostScrew, $"The flight of '{screw.Node.Path}' never ends.");
        }
    }

    private Place Locate(Screw screw, GameManager board)
    {
        if (!screw.Exists())
        {
            // Collected screws stay in seen to keep this count complete: with two rainbow screws
            // gone and a rainbowScrewCount of 1, the screw is reported lost.
            bool counted = board.rainbowScrewCount >= seen.Keys.Count(each => each.isRainbow && !each.Exists());
            return screw.isRainbow && counted ? Place.Collected : Place.Nowhere;
        }

        if (screw.ParentBlock.Exists() && screw.ParentBlock.Screws.Contains(screw))
            return screw.Node.IsUnder(screw.ParentBlock.Node) ? Place.Block : Place.Nowhere;
        if (screw.IsAnimate)
            return Place.Flight;
        // A full box that has left the board must be seen while its screws still exist, since a
        // destroyed screw that is no rainbow counts as lost.
        if (screw.Node.GetInParents<Box>() is { } box && box.colorIndex == screw.ColorIndex)
            return board.boxes.Contains(box) ? Place.Box : box.IsFull ? Place.Collected : Place.Nowhere;
        if (board.HoleScrews.Contains(screw))
            return Place.Hole;
        return board.basketScrewMap.GetValueOrDefault(screw.ColorIndex)?.Contains(screw) == true ? Place.Basket : Place.Nowhere;
    }
}
