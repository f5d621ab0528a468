namespace Brelvanto.Scenes;

/// <summary>
/// Draws no more of a screw than can be seen: a level has up to 210, most of them sunk in their blocks.
/// </summary>
public sealed class ScrewView(Screw screw) : PieceView
{
    /// <summary>Turned further from the viewer than this, a seated head lies behind its own block.</summary>
    private const float HiddenBeyond = 0.75f;

    // The screws on show. Each frame, as a list begins to be collected, the covers of all that it will draw are looked
    // for on other threads while the views before them draw; the first screw to be drawn takes the answers.
    private static readonly List<ScrewView> Shown = [];
    private static readonly List<ScrewView> Searching = [];
    private static BlockView.CoverSearch[] _searches = [];
    private static int _searchedList;

    // Whether the searches for that list are still running, or their answers not yet taken.
    private static bool _searching;

    static ScrewView()
    {
        DrawList.Collecting += BeginSearches;
        DrawList.Collected += FinishSearches;
    }

    private BlockView? cover;

    // The stamp of the list for which the cover above was found, with those of the other screws.
    private int foundFor;

    public override Bounds LocalBounds => ScrewMeshes.Head.Bounds;

    protected override Mesh OutlineMesh => ScrewMeshes.Head;

    private bool IsSunkInSolid =>
        !screw.IsAnimate && screw.ParentBlock is { } block && screw.Node.Parent == block.Node
        && block.Require<MeshView>().Material.Blend == Blend.Opaque;

    public override void Draw(DrawList list)
    {
        if (list.Stamp != _searchedList)
            BeginSearches(list);
        FinishSearches(list);
        if (!IsShown(list.Camera, out var mesh, out var hidable))
            return;

        Mesh = mesh;
        if (!hidable)
            cover = null;
        else if (foundFor != list.Stamp)
            cover = BlockView.FindCover(mesh.Bounds, Node.LocalToWorld, list.Camera, cover);
        if (screw.Destination is { } destination)
            list.AddMesh(Mesh, Material, Node.LocalToWorld * LiftTo(list.DepthOf(destination), list));
        else if (cover is null)
            base.Draw(list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    /// <summary>
    /// Whether the screw is drawn at all, as which mesh, and whether a block may hide it: a screw that is held, stuck or
    /// on its way stays in sight.
    /// </summary>
    private bool IsShown(Camera camera, out Mesh mesh, out bool hidable)
    {
        bool sunk = IsSunkInSolid;
        (mesh, hidable) = (sunk ? ScrewMeshes.Seated : ScrewMeshes.Loose, false);
        if (sunk && Node.Layer != Layers.StuckOutline && Vector3.Dot(Node.Up, camera.Node.Forward) > HiddenBeyond)
            return false;

        bool outlined = Node.Layer is Layers.Outline or Layers.StuckOutline;
        hidable = !outlined && !screw.IsAnimate;
        return true;
    }

    /// <summary>Begins to look for what covers each screw that the list draws, all at once.</summary>
    private static void BeginSearches(DrawList list)
    {
        FinishSearches(list);
        _searchedList = list.Stamp;
        if (_searches.Length < Shown.Count)
            _searches = new BlockView.CoverSearch[Math.Max(Shown.Count, _searches.Length * 2)];
        foreach (var view in Shown)
        {
            if (view.IsSeenBy(list.Camera) && view.IsShown(list.Camera, out var mesh, out var hidable) && hidable)
            {
                _searches[Searching.Count] = new BlockView.CoverSearch(mesh.Bounds, view.Node.LocalToWorld, view.cover);
                Searching.Add(view);
            }
        }

        if (Searching.Count == 0)
            return;
        try
        {
            _searching = BlockView.BeginFindingCovers(_searches, Searching.Count, list.Camera);
        }
        finally
        {
            if (!_searching)
                TakeCovers(list);
        }
    }

    /// <summary>Waits for the searches begun, if they are still running, and hands their answers to the screws.</summary>
    private static void FinishSearches(DrawList list)
    {
        if (!_searching)
            return;
        _searching = false;
        try
        {
            BlockView.FinishFindingCovers();
        }
        finally
        {
            TakeCovers(list);
        }
    }

    // Nothing of a level is kept alive by the searches once the screws have their answers.
    private static void TakeCovers(DrawList list)
    {
        for (var i = 0; i < Searching.Count; i++)
            (Searching[i].cover, Searching[i].foundFor) = (_searches[i].Found, list.Stamp);
        Array.Clear(_searches, 0, Searching.Count);
        Searching.Clear();
    }

    /// <summary>
    /// Slides the screw along the line of sight, which changes nothing but what it covers. The rows are far nearer than
    /// the model, so a screw drawn where it is would pass behind them and pop out at the last moment.
    /// </summary>
    private Matrix4x4 LiftTo(float depth, DrawList list)
    {
        var (eye, own) = (list.Camera.Node, list.DepthOf(screw.Node.Position));
        return list.Camera.Orthographic
            ? Matrix4x4.CreateTranslation(eye.Forward * (depth - own))
            : Matrix4x4.CreateScale(depth / own, eye.Position);
    }
}
