/*
 * Keeps shared timings and sizes in static readonly fields, which callers read at run time instead
 * of compiling the values in.
 */
namespace Brelvanto;

/// <summary>Reference timings (seconds) and sizes (world units) of screws and boxes.</summary>
public static class ConstantData
{
    /// <summary>
    /// Played one after another, out, move and in take 0.17 + 0.31 + 0.17 = 0.65 seconds.
    /// </summary>
    public static readonly float ScrewOutTime = 0.17f;
    public static readonly float ScrewMoveTime = 0.31f;
    public static readonly float ScrewInTime = 0.17f;
    public static readonly float ScrewBoxMoveOutTime = 0.22f;
    public static readonly float ScrewBoxMoveInTime = 0.25f;
    public static readonly float ExtraBoxMoveTime = 0.25f;
    public static readonly float HolesChangeTime = 0.4f;
    public static readonly float ScrewTopMoveUnit = 0.39f;
    public static readonly float ScrewBottomMoveUnit = 1.0f;
    public static readonly float ScrewSize = 0.254f;
    public static readonly bool isEditor = false;
}
