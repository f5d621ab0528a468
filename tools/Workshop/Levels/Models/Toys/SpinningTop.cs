/*
 * Builds a spinning top that leans 14 degrees by placing its parts along one tilted axis.
 */
namespace Brelvanto.Workshop.Models;

internal sealed class SpinningTop : Recipe
{
    protected override (float Turn, float Tip) View => (15, 14);

    protected override void Build()
    {
        var (one, other, metal) = Pick((Coral, Yellow, Silver), (Blue, White, Gold), (Violet, Mint, Copper), (Teal, Pink, Gold));
        var (width, point) = Pick((7.4f, 3.4f), (7f, 4f), (7.8f, 3f), (7.2f, 3.7f));
        // Must match the -14 turn in Stack, or parts would drift off the axis; height 5.1 lands
        // near (1.23, 4.95).
        var lean = Maths.Direction(90 - 14);
        void Stack(Part part, float height) => part.Turn(0, 0, -14).At(lean.X * height, lean.Y * height);
        Stack(Cone(0.2f, 1, 0.9f, metal), -point - 0.5f);
        // Stack takes the height of a part's centre, so half of point makes this cone end at 0,
        // where the disc starts.
        Stack(Cone(0.9f, point, width - 0.2f, one.Shiny).Striped(other.Shiny), -point / 2);
        Stack(Cylinder(width, 1.2f, Pick(Aqua, Candy, Amber, Dots)), 0.6f);
        Stack(Dome(width - 0.3f, 1.7f, one.Shiny), 2.05f);
        Stack(Cylinder(0.8f, 2, metal), 3.7f);
        Stack(Ball(1.7f, other.Shiny), 5.1f);
    }
}
