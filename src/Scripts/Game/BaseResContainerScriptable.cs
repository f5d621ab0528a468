namespace Brelvanto;

/// <summary>The colours, materials, pictures and templates that a board is built from.</summary>
public sealed class BaseResContainerScriptable
{
    public const string matToggle = "_SpecularToggle";

    /// <summary>By object colour; entry 0 belongs to the rainbow screw.</summary>
    public Color[] ObjColors = [];
    public Texture[] ScrewTextures = [];

    /// <summary>By object colour minus one.</summary>
    public Sprite[] BoxSprites = [];
    public Sprite[] LidSprites = [];

    /// <summary>Matte, shiny, glass, metal, textured, textured with alpha, and last the see-through one.</summary>
    public Material[] BlockMaterials = [];

    public Material ScrewMaterial = null!;
    public Mesh ScrewMesh = null!;
    public Mesh SpecialScrewMesh = null!;
    public Template<Screw> ScrewPrefab = null!;
    public Template<Screw> SpecialScrewPrefab = null!;
    public Template<Box> BoxPrefab = null!;
    public Template<AdBox> AdBoxPrefab = null!;
    public Template<Hole> HolePrefab = null!;

    private readonly Dictionary<string, Material?> matDic = [];

    public Dictionary<string, Node> Blocks { get; } = [];

    public void SetBlocks(IEnumerable<Node> templates)
    {
        Blocks.Clear();
        foreach (var template in templates)
            Blocks[template.Name] = template;
    }

    public Material? GetMat(string name)
    {
        if (!matDic.TryGetValue(name, out var material))
            matDic[name] = material = Array.Find(BlockMaterials, each => each.Name == name);
        return material;
    }
}
