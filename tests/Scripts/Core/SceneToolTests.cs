/*
 * Checks helpers of the scene layer: fitting a rect to the safe area, drawing batches, combining
 * colliders and pooling nodes. The tests share one run, started empty before the test body and
 * ended by Dispose. The notch test starts it again after changing the screen size.
 */
namespace Brelvanto.Tests;

public sealed class SceneToolTests : IDisposable
{
    private readonly GameRun _run = new GameRun().StartEmpty();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1080, 2400, 5, 0)]
    [InlineData(1080, 2400, 60, 30)]
    [InlineData(1080, 2400, 150, 120)]
    [InlineData(1200, 1920, 100, 80)]
    [InlineData(1920, 1080, 100, 64)]
    public void A_notch_pulls_the_top_edge_in(int width, int height, float notch, float inset)
    {
        (_run.Host.ScreenWidth, _run.Host.ScreenHeight) = (width, height);
        _run.StartEmpty();
        // The area starts 20 above the bottom edge and ends below the notch. With bottom: false
        // those 20 must not count, so a notch of 60 on the 1080 by 2400 screen takes 30 from the
        // height of 400 and nothing more.
        Screen.SafeArea = new Rect(0, 20, width, height - 20 - notch);
        var rect = new RectNode("Rect") { SizeDelta = new Vector2(400) };

        SafeAreaRect.SetRectAdapt(rect, left: true, right: true, top: true, bottom: false);

        Assert.Equal(new Vector2(400, 400 - inset), rect.Size);
    }

    [Fact]
    public void A_large_batch_is_drawn_in_chunks()
    {
        var list = new DrawList();
        list.Begin(new Node("Camera").Add<Camera>());

        BatchMeshRender.instance.SmartBatchDraw(list, Mesh.Cube, Material.Flat(), new Matrix4x4[2500], count: 3000);

        // The count of 3000 exceeds the 2500 matrices, so the array's length wins: 1023 + 1023 +
        // 454 = 2500.
        Assert.Equal([1023, 1023, 454], list.Commands.ToArray().Select(command => command.Count));
    }

    [Fact]
    public void A_combined_collider_encloses_the_children_in_its_own_space()
    {
        var body = new Node("Body") { LocalPosition = new Vector3(5, 0, 0), LocalScale = new Vector3(2) };
        new Node("Drawn", body) { LocalPosition = Vector3.UnitY }.Add(new MeshView { Mesh = Mesh.Cube });
        new Node("Solid", body) { LocalPosition = 3 * Vector3.UnitY }.Add<BoxCollider>();
        new Node("Dynamic OBB", body) { LocalPosition = 9 * Vector3.UnitX }.Add<BoxCollider>();

        var box = body.Add<CombinedBoxCollider>().boxCollider!;

        // In the body's space the cubes span y 0.5 to 1.5 and 2.5 to 3.5, hence centre 2 and
        // height 3. The body's position and scale stay out, and so does the "Dynamic OBB" child,
        // which would stretch x to 9.5.
        Assert.Equal((new Vector3(0, 2, 0), new Vector3(1, 3, 1)), (box.Center, box.Size));
    }

    [Fact]
    public void A_pool_hands_out_what_was_released_and_only_once()
    {
        _run.ExpectedErrors.Add("already released");
        var shelf = new Node("Shelf");
        var pool = new GameObjectPool<Node>(
            shelf, new(() => new Node("Item")), item => item.Active = true, item => item.Active = false);
        var first = pool.Get();
        pool.Release(first);
        pool.Release(first);

        Assert.Same(first, pool.Get());
        // The second release was refused with an error, so the shelf has nothing left and makes a
        // second item.
        Assert.NotSame(first, pool.Get());
        Assert.Equal((true, 2, 2), (first.Active, pool.countActive, shelf.ChildCount));
    }
}
