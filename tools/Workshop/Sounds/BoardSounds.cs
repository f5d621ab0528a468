/*
 * Describes the clips of the board as data: each entry gives a name, a room, a number and a
 * callback that lays voices on a Track. Times are seconds from the start of the clip and were
 * worked out by hand, so a change to one layer usually means moving those that follow it. The
 * three unscrewing clips differ only in their arguments and share the helper Unscrew.
 */
using static Brelvanto.Workshop.Voices;

namespace Brelvanto.Workshop;

/// <summary>Screws, boxes and boosters: small, dry and wooden.</summary>
public static class BoardSounds
{
    /// <summary>
    /// A thud has to come after the clicks that lead to it: in game_screw_plug three clicks .028
    /// apart fill .084 seconds, and the wood lands at .085. In temporaryScrew two clicks of .035
    /// fill .07, and the wood follows at .075. The broom's second gust starts at .72, just before
    /// the broom arrives, and its bells at 1.22, just before the sweep ends at 1.25.
    /// </summary>
    public static readonly SoundEffect[] All =
    [
        Unscrew("game_screw_unplug_01", clicks: 5, step: .032, pop: "C5"),
        Unscrew("game_screw_unplug_02", clicks: 6, step: .027, pop: "D5"),
        Unscrew("game_screw_unplug_03", clicks: 4, step: .038, pop: "E5"),
        new("game_screw_plug", Room.Bench, .8, track => track
            .Ratchet(0, 3, .028, 1350, 1050, .4)
            .Add(.085, Wood(523, .14))
            .Add(.085, Glide(260, 170, .08), .5)),
        new("temporaryScrew", Room.Bench, .7, track => track
            .Ratchet(0, 2, .035, 1000, 850, .4)
            .Add(.075, Wood(392, .15))
            .Add(.078, Metal(1568, .12), .12)),
        new("game_screw_error", Room.Bench, .85, track => track
            .Add(0, Wood(233, .14))
            .Add(0, Glide(190, 130, .09), .4)
            .Add(.12, Wood(196, .17), .85)),
        new("game_box_close", Room.Bench, 1, track => track
            .Add(0, Wood(740, .05), .45)
            .Add(0, Air(1800, 700, .06), .4)
            .Add(.04, Wood(294, .2))
            .Add(.04, Glide(190, 95, .14), .6)
            .Add(.1, Wood(1175, .05), .25)),
        new("game_box_in", Room.Bench, .65, track => track
            .Add(0, Wood(620, .05), .2)
            .Add(0, Air(450, 1300, .24, attack: .07), .6)
            .Add(.2, Wood(349, .14), .8)),
        new("game_hole_add", Room.Bench, .9, track => track
            .Add(0, Glide(280, 760, .1))
            .Add(0, Wood(440), .4)
            .Notes(.07, .07, "G5 C6", Marimba, .35, .6)),
        new("showBlocks", Room.Hall, .75, track => track
            .Add(0, Air(350, 1600, .7, attack: .25), .3)
            .Notes(0, .065, "C4 E4 G4 A4 C5 D5 E5 G5", Wood, .16, .7)
            .Notes(.52, .012, "G5 C6", Marimba, .6, .5)),
        new("showScrew", Room.Bench, .7, track => track
            .Add(0, Air(700, 2200, .32, attack: .1), .4)
            .Ratchet(0, 7, .04, 800, 1400, .4)
            .Add(.3, Metal(1319, .3), .5)),
        new("drilling", Room.Bench, .85, track => track
            .Add(0, Wood(900, .04), .5)
            .Add(0, Motor(196, .8), .6)
            .Add(.28, Air(1500, 2400, .5, attack: .05), .4)
            .Ratchet(.29, 13, .031, 700, 950, .4)),
        new("game_hammer", Room.Bench, .7, track => track
            .Add(0, Wood(330), .5)
            .Add(0, Air(300, 1500, .45, attack: .2))
            .Add(.22, Metal(784, .35), .2)),
        new("GlassBreak", Room.Bench, 1.1, track => track
            .Add(0, Glide(180, 60, .2), .8)
            .Add(0, Wood(262, .2), .7)
            .Add(0, Air(3200, 1300, .22), .7)
            .Ratchet(.04, 5, .047, 1100, 520, .35)
            .Sparkle(.01, 13, .42, Metal, .3)),
        // The broom takes 0.75 s to reach the holes and 0.5 s to sweep them.
        new("game_broom", Room.Bench, .75, track => track
            .Add(0, Wood(494, .08), .35)
            .Add(0, Air(400, 1200, .5, attack: .15), .5)
            .Add(.72, Air(1400, 3000, .22, attack: .06))
            .Add(.9, Air(2800, 1500, .2, attack: .06), .8)
            .Add(1.07, Air(1500, 3400, .32, attack: .07))
            .Notes(1.22, .05, "G6 C7 E7", Bell, .4, .12)),
    ];

    /// <summary>
    /// Clicks times step is the moment of the pop, so the two are chosen together: 5 × .032, 6 ×
    /// .027 and 4 × .038 all come to between .15 and .165 seconds. The variants therefore sound
    /// different but release the screw at nearly the same time.
    /// </summary>
    private static SoundEffect Unscrew(string name, int clicks, double step, string pop)
    {
        var pitch = Signal.Pitch(pop);
        // The other pitches are multiples of the pop's, which keeps a variant in tune with itself.
        // For C5, about 523 Hz, the clicks run from about 837 to 1256 and the glide from about 419
        // to 890.
        return new(name, Room.Bench, .7, track => track
            .Ratchet(0, clicks, step, pitch * 1.6, pitch * 2.4, .7)
            .Add(0, Air(1200, 2200, clicks * step, attack: .03), .12)
            .Add(clicks * step, Glide(pitch * .8, pitch * 1.7, .07), .6)
            .Add(clicks * step, Marimba(pitch, .16), .3));
    }
}
