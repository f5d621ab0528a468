/*
 * Builds a tower of shrinking storeys in a loop, each with its own flared roof and corner spikes,
 * then a finial on the last roof.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class Pagoda : Recipe
{
    protected override (float Turn, float Tip) View => (32, 14);

    protected override void Build()
    {
        var (wall, roof) = Pick((Coral, Teal), (Cream, Red), (Wood, Navy), (White, Amber));
        var (floors, storey) = Pick((3, 1.7f), (3, 2f), (4, 1.4f), (2, 2.4f));
        Box(6.4f, 0.7f, 6.4f, Masonry).On(-0.7f);
        for (var floor = 0; floor < floors; floor++)
        {
            // Three floors give widths 4.6, 3.8 and 3. The step in y is a storey plus its 0.9
            // roof.
            var (width, y) = (4.6f - 2.4f * floor / floors, floor * (storey + 0.9f));
            // Lower roofs narrow to 0.9 less than their storey, leaving a seat for the next one;
            // the last closes to 0.8 under the finial.
            var top = floor == floors - 1 ? 0.8f : width - 0.9f;
            Box(width, storey, width, wall).On(y)
                .Decal(floor == 0 ? Art.Door : Art.Porthole, Side.Front, 0, -0.2f, storey * 0.7f);
            Taper(width + 2.2f, 0.9f, width + 2.2f, top, top, roof).On(y + storey);
            Spike((width / 2 + 0.7f, y + storey + 0.1f, width / 2 + 0.7f),
                (width / 2 + 1.3f, y + storey + 0.7f, width / 2 + 1.3f), 0.5f, Gold).Around(4);
        }

        Cone(0.8f, 1.6f, 0.15f, Gold).On(floors * (storey + 0.9f));
    }
}
