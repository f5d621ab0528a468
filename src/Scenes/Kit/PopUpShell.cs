namespace Brelvanto.Scenes;

/// <summary>What most pop-ups share: a scrim, and a card with a title ribbon and a close button.</summary>
public sealed class PopUpShell
{
    /// <summary>Builds the root of a panel's template, or, under a parent, a board that lies over a screen.</summary>
    public PopUpShell(string name, string titleKey, float width = 900, float height = 1080, RectNode? parent = null)
    {
        Root = parent?.Cover(name).Carrying(new CanvasGroup()) ?? Surfaces.NewPanel(name);
        Scrim = Root.Scrim();
        Card = Root.Card(width, height);
        Title = Card.Ribbon(titleKey, Math.Min(620, width - 270));
        Close = Card.CloseButton();
    }

    public RectNode Root { get; }

    public CanvasGroup Group => Root.Require<CanvasGroup>();

    public Image Scrim { get; }

    /// <summary>The body that pops or slides in.</summary>
    public RectNode Card { get; }

    /// <summary>The cream face, where the content goes: 72 narrower and 152 lower than the card.</summary>
    public RectNode Face => (RectNode)Card.Child("Face");

    public Label Title { get; }

    public Button Close { get; }
}
