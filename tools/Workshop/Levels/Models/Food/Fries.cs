/*
 * Builds a flared carton and fills it with three rows of chips that lean outwards and end at
 * uneven heights.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Fries : Recipe
{
    protected override (float Turn, float Tip) View => (22, 14);

    protected override void Build()
    {
        var (carton, chips, badge) = Pick(
            (Red, Yellow, Art.Star), (Candy, Butter, Art.Heart), (Teal, Amber, Art.Face), (Blue, Yellow, Art.Label));
        var columns = Pick(5, 4, 5, 4);
        Taper(4.6f, Pick(4.6f, 4.4f, 4.2f, 4.8f), 3, 6.2f, 3.8f, carton).On(0).DecalThrough(badge, 0, 0, 2);
        for (var row = -1; row <= 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Spreads the chips from -2.2 to 2.2, so columns must be above one.
                var x = 4.4f * column / (columns - 1) - 2.2f;
                // Rows get taller towards the back, and the remainder adds 0, 0.5 or 1; row 0,
                // column 0 gives 7.1.
                var top = 6.6f + row * 0.6f + (column * 2 + row + 1) % 3 * 0.5f;
                Beam((x, 3.9f, row * 1.1f), (x * 1.25f, top, row * 1.25f), 0.95f, 0.95f, chips);
            }
        }
    }
}
