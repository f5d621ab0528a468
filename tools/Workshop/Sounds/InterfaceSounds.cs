/*
 * Describes the clips of the interface as data, each a callback that lays voices on a Track at
 * times in seconds. All but the wheel are short inline layers; SpinWheel computes its ticks from
 * the easing of the turn.
 */
using static Brelvanto.Workshop.Voices;

namespace Brelvanto.Workshop;

/// <summary>Buttons, panels, notices and the lucky wheel.</summary>
public static class InterfaceSounds
{
    public static readonly SoundEffect[] All =
    [
        new("ui_open1", Room.Bench, .65, track => track
            .Add(0, Glide(480, 900, .06))
            .Add(0, Wood(1047, .05), .35)),
        new("ui_open2", Room.Bench, .65, track => track
            .Add(0, Air(600, 1900, .2, attack: .06), .3)
            .Notes(0, .06, "G4 C5", Marimba, .3)),
        new("game_ad_error", Room.Bench, .85, track => track
            .Notes(0, .13, "E4 C4", Marimba, .25)
            .Notes(0, .13, "E3 C3", Wood, .14, .7)),
        new("game_transition", Room.Hall, .6, track => track
            .Add(0, Air(300, 1800, .6, attack: .25))
            .Notes(0, .09, "C5 G5 D6", Pluck, .5, .3)),
        new("failure", Room.Hall, .95, track => track
            .Notes(0, .19, "E5 D5 B4", Marimba, .6)
            .Notes(.6, .02, "A2 E3 C4 A4", Pluck, 1.5, .5)),
        new("WheelSpin", Room.Bench, .7, SpinWheel),
    ];

    /// <summary>One tick for each peg that passes while the wheel makes its ten and a half in-out-sine turns.</summary>
    private static void SpinWheel(Track track)
    {
        const double length = 6.5;
        const int pegs = 84;
        track.Add(0, Wood(392), .8).Add(0, Air(300, 900, .4, attack: .08), .3);
        // The rush of air lasts 5.5 seconds from .5 and swells for 2.75, so it peaks at 3.25,
        // halfway through the spin.
        track.Add(.5, Air(700, 350, length - 1, attack: 2.75), .1);
        for (var peg = 0; peg < pegs; peg++)
        {
            // In-out-sine easing has turned the share (1 - cos(phase)) / 2 after the time phase /
            // π; this solves it for the phase at which each peg passes. The first ticks fall at
            // about .32 and .55 seconds, while those in the middle are only .05 apart.
            var phase = Math.Acos(1 - 2 * (peg + .5) / pegs);
            var speed = Math.Sin(phase);
            // Speed is near 0 at both ends and 1 in the middle, where the ticks are highest and
            // softest.
            track.Add(length * phase / Math.PI, Wood(760 + 320 * speed + 40 * (peg % 2), .07), 1 - .25 * speed);
        }

        track.Add(length - .05, Wood(523), .7);
    }
}
