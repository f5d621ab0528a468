namespace Brelvanto;

// One move: what a press or a tap meets, and where a freed screw goes.
public sealed partial class GameManager
{
    /// <summary>Its child "Sparks" takes the tapped screw's colour.</summary>
    public ParticleEffect clickParticle = null!;

    /// <summary>Raised when a tapped screw leaves its block.</summary>
    public Action<Screw>? OnScrewClickOut;

    /// <summary>The block that a held finger makes see-through.</summary>
    public Block? nowPointDownBlock;

    /// <summary>The screw, block or locked slot that the pointer would meet at a point of the screen.</summary>
    public static Component? Pick(Vector2 screenPoint) => Pick(MainCamera.ScreenRay(screenPoint));

    public static Component? Pick(Ray ray)
    {
        // Whether a head is in sight is judged from the viewer, whose ray goes on past the margins it meets.
        var sight = ray with { Direction = Vector3.Normalize(ray.Direction) };
        ray = sight;
        while (Physics.Raycast(ray, out var hit))
        {
            var node = hit.Collider.Node;
            if (node.Layer == Layers.Screw)
                return node.Parent?.Get<Screw>();
            if (node.Get<Screw>() is not { } screw)
                return node.Get<Block>() ?? (Component?)node.Get<AdBox>();

            // A pick area is wider than its screw and may reach past a block that hides the head.
            var toHead = new Ray(hit.Point, screw.topPos.Position - hit.Point);
            if (Physics.Raycast(toHead, out var cover, toHead.Direction.Length(), BoardLayers.Blocks))
                return cover.Collider.Get<Block>();
            if (HeadInSight(screw, sight))
                return screw;

            // It reaches past the edge of the screw's own block, which hides the head: what is seen lies beyond it.
            ray = ray with { Origin = hit.Point + ray.Direction * 1e-4f };
        }

        return null;
    }

    /// <summary>Whether no block stands between the viewer and the top of the head, seen along the ray.</summary>
    private static bool HeadInSight(Screw screw, Ray ray)
    {
        var head = screw.topPos.Position;
        float depth = Vector3.Dot(head - ray.Origin, ray.Direction);
        return !Physics.Raycast(new Ray(head - ray.Direction * depth, ray.Direction), out _, depth - 1e-3f, BoardLayers.Blocks);
    }

    public Block? GetNowPointDownBlock() => nowPointDownBlock;

    public void OnViewMouseDown()
    {
        OnViewMouseUp();
        if (useHammer)
            return;

        nowPointDownBlock = Pick(Input.PointerPosition) as Block;
        nowPointDownBlock?.SetOnClickTransport(true);
    }

    public void OnViewMouseUp()
    {
        nowPointDownBlock.OrNull()?.SetOnClickTransport(false);
        nowPointDownBlock = null;
    }

    public void OnMouseClick()
    {
        // During the intro the locked slots are there already, though nobody can see them.
        if (startAnimaPlaying || !holes.Any(hole => hole.CanScrewIn()))
            return;

        if (useHammer)
        {
            TryStrike(MainCamera.ScreenRay(Input.PointerPosition));
            return;
        }

        var picked = Pick(Input.PointerPosition);
        (picked as Screw)?.ClickScrew();
        (picked as AdBox)?.OnPointerClick();
    }

    /// <summary>Sends a screw that has just left its block to the rainbow counter, a box or the first free hole.</summary>
    public void SetScrewOwner(Screw screw)
    {
        FinishRowEntry();
        if (screw.isRainbow)
            CollectRainbowScrew(screw, "TempTarget");
        else if (!TryMoveScrewInBox(screw))
            holes.Find(hole => hole.CanScrewIn())?.ScrewIn(screw, CheckGameOverAsync);
    }

    /// <summary>The working box that would take the screw now.</summary>
    public Box? FindScrewInBox(Screw screw) =>
        boxes.ElementAtOrDefault(
            BoxRules.BoxFor(boxes, avaliableBoxCount, screw.ColorIndex, box => box.CanScrewIn(screw, false)));

    public bool TryMoveScrewInBox(Screw screw) => FindScrewInBox(screw)?.TryScrewIn(screw, false) == true;

    /// <summary>A box may have come in while the screw was flying to its hole.</summary>
    public void OnScrewInHole(Screw screw) => TryMoveScrewInBox(screw);

    public Color GetColorByIndex(int index) => (uint)index < BaseRes.ObjColors.Length ? BaseRes.ObjColors[index] : Color.White;

    public void DoClickParticle(Vector3 worldPos) => DoClickParticle(worldPos, GetColorByIndex(0));

    public void DoClickParticle(Vector3 worldPos, Color colour)
    {
        var effect = clickParticle.Node;
        effect.Position = orth ? worldPos with { Z = effect.Position.Z } : worldPos;
        effect.Child("Sparks").Require<ParticleEffect>().StartColor = colour;
        clickParticle.Play();
    }
}
