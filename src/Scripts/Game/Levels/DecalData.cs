namespace Brelvanto;

/// <summary>A picture projected onto a block, placed in the block's local space and thrown along its own +z.</summary>
public sealed class DecalData
{
    public string tex = "";
    public Vector3 pos;
    public Vector3 rot;
    public float angle;
    public float aspRat = 1;
    public float scale = 1;
    public bool mX;
    public bool mY;

    /// <summary>How far from its plane the decal reaches; -1 reaches every surface that faces it.</summary>
    public float enableZ = -1;
}
