/*
 * Animates a tilted ring of alternating stars and sparks purely from its age, which the update
 * advances and the draw reads. Place, size and spin are worked out anew for each star, so nothing
 * is stored per star.
 */
namespace Brelvanto.Scenes;

/// <summary>The stars that circle the model during a level's intro. The ring removes itself when the intro is over.</summary>
public sealed class StarRing : View
{
    private const int Stars = 28;
    private const float Radius = 4.7f;
    private const float Lifetime = 2.8f;
    private const float DegreesPerSecond = 130;

    private static readonly Quaternion Tilt = Maths.Euler(0, 0, 14) * Maths.Euler(-24, 0, 0);

    private readonly Material material = Material.Flat();
    private readonly Texture star = Assets.Texture("Art/Board/Star");
    private readonly Texture spark = Assets.Texture("Art/Board/Spark");
    private float age;

    public override void Draw(DrawList list)
    {
        // Grows in over the first 0.5 s and shrinks over the last 0.7 s: at age 2.45 it is 0.35 /
        // 0.7 = 0.5. The clamp keeps it at zero once the lifetime has passed.
        float presence = Maths.Clamp01(Math.Min(age / 0.5f, (Lifetime - age) / 0.7f));
        float reach = GameManager.orth ? 1 : GameManager.perScale;
        Span<Vertex> quad = stackalloc Vertex[6];
        for (int i = 0; i < Stars; i++)
        {
            bool isStar = i % 2 == 0;
            var around = Maths.Direction(360f * i / Stars + DegreesPerSecond * age) * Radius;
            var offset = Vector3.Transform(new Vector3(around.X, 0.25f * MathF.Sin(2.4f * i + 3 * age), around.Y), Tilt);
            var place = Node.ToWorld(offset * reach);
            float size = reach * presence * (isStar ? 0.36f : 0.24f) * (1 + 0.25f * MathF.Sin(1.7f * i + 7 * age));
            var across = Maths.Direction(47 * i + 90 * age) * size;
            // The second axis is the first turned by 90 degrees, so the quad stays square as it
            // spins.
            Vertex.Quad(quad, place, new Vector3(across, 0), new Vector3(-across.Y, across.X, 0), Color.White);
            list.AddTriangles(quad, material, isStar ? star : spark, SortingOrder, list.DepthOf(place));
        }
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        // By now the stars have had no size for 0.2 s, so removal cannot be seen.
        if (age > Lifetime + 0.2f)
            Node.Destroy();
    }
}
