namespace Brelvanto.Scenes;

/// <summary>Keeps a label of a full-screen canvas at a point of a picture on the board, and fades it with that picture.</summary>
public sealed class SpriteCaption(SpriteView picture, Vector3 offset) : Component
{
    protected override void OnLateUpdate()
    {
        var viewport = Camera.Main!.WorldToViewport(picture.Node.ToWorld(offset)).XY();
        RectNode.AnchoredPosition = (viewport - new Vector2(0.5f)) * Node.Parent!.Require<Canvas>().RectNode.Size;
        Require<Label>().Alpha = picture.Color.A;
    }
}
