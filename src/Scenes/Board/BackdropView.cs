namespace Brelvanto.Scenes;

/// <summary>Fills what the model leaves of the screen: in night colours while <paramref name="dark"/> is active.</summary>
public sealed class BackdropView(Node dark) : View
{
    private readonly Material day =
        BoardMaterials.Backdrop(Theme.LevelBackdrop.Top, Theme.LevelBackdrop.Bottom, Color.White.WithAlpha(0.42f), dots: 0.2f);

    private readonly Material night =
        BoardMaterials.Backdrop(Theme.Night, Color.Hex(0x221A52), Theme.Purple.WithAlpha(0.36f), dots: 0.05f);

    public override void Draw(DrawList list) => list.AddMesh(Mesh.Quad, dark.Active ? night : day, Matrix4x4.Identity);
}
