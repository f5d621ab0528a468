namespace Brelvanto;

/// <summary>The kinds of screw flight.</summary>
public enum AnimContext
{
    ClickOutToBox,
    ClickOutToHole,
    HammerOutToBox,
    HammerOutToBasket,
    BroomSweepToBasket,
    BasketToBox,
    RainbowCollect,
}
