namespace Brelvanto;

/// <summary>One block of the model. It falls when it, and every block of its group, has lost its last screw.</summary>
public sealed partial class Block : Component
{
    private const float GoneBelow = -20;

    /// <summary>The parent of this block's group; null for that parent itself and for a block without a group.</summary>
    public Block? lpBlock;

    /// <summary>The screws that still pin the block.</summary>
    public List<Screw> Screws = [];

    public bool canClick = true;
    public Body? rb;

    /// <summary>The way the last screw left, which is the way the block is pushed.</summary>
    public Vector3 lastScrewRotate;

    private static GameManager Game => GameManager.instance!;

    public void Init(LevelConfig.BlockData data, Material[] baseMaterials, float levelBaseScale)
    {
        Node.LocalPosition = data.WorldPos;
        Node.LocalEuler = data.WorldRot;
        Node.LocalScale = data.WorldScale;
        Node.Layer = Layers.Block;
        BuildMaterials(data, baseMaterials);
        Game.decalManager.AddDecalToBlock(Node, data, orignMats[0], data.WorldScale * levelBaseScale);
    }

    /// <summary>The blocks that fall together with this one, adding their screws to <paramref name="count"/>.</summary>
    public List<Block>? GetBlockGroup(ref int count)
    {
        bool isParent = Game.blockGroups.ContainsKey(this);
        if (isParent == (lpBlock != null))
            return null;

        var group = Game.blockGroups[lpBlock ?? this];
        count += group.Sum(block => block.Screws.Count);
        return group;
    }

    public void OnScrewOut(Screw screw)
    {
        lastScrewRotate = screw.Node.Up;
        if (!Screws.Remove(screw) || Screws.Count > 0)
            return;

        int pinning = 0;
        var falling = GetBlockGroup(ref pinning) ?? [this];
        if (pinning > 0)
            return;

        foreach (var block in falling.Where(block => block.Exists() && block.rb == null))
        {
            Game.viewController.CalculateCenter(block.Node);
            block.StartRoutine(block.Fall());
        }
    }

    public void EnableClick()
    {
        canClick = true;
        EnableScrewClick();
    }

    public void DisableClick()
    {
        canClick = false;
        DisableScrewClick();
    }

    public void EnableScrewClick() => Screws.ForEach(screw => screw.EnableClick());

    public void DisableScrewClick() => Screws.ForEach(screw => screw.DisableClick());

    protected override void OnCreate() => Require<Collider>().Surface = Game.blockPhysicMaterial;

    private IEnumerator Fall()
    {
        rb = Node.Add(new Body { Drag = 0.05f, AngularDrag = 0.05f });
        Node.SetParent(Node.Parent!.Parent);
        Require<Collider>().Enabled = false;
        if (lastScrewRotate.Length() > 0.00001f)
            rb.AddImpulse(Vector3.Normalize(lastScrewRotate) * Game.pushBlockForce);

        yield return null;
        while (Node.Position.Y >= GoneBelow)
            yield return Wait.Seconds(1);
        Node.Destroy();
    }
}
