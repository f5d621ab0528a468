/*
 * Describes the clips for coins, prizes and victories as data, each a callback that lays voices on
 * a Track. Times are seconds from the start of the clip. In a call to Notes the first number is
 * when the figure starts and the second the gap between its notes, so a figure of n notes leaves
 * room for the next layer at start + n × gap. Many entries rely on that sum, and changing a gap or
 * adding a note means moving the layers behind it.
 */
using static Brelvanto.Workshop.Voices;

namespace Brelvanto.Workshop;

/// <summary>Bells and short rising figures, in the key of the music.</summary>
public static class RewardSounds
{
    /// <summary>
    /// The layers join by that sum. In growAdCoin ten notes .05 apart fill half a second, and the
    /// bells enter at .5. In collectDone two notes of .09 lead to the chord at .18. In game_win the
    /// second phrase starts at .55 with notes .11 apart: its fourth note falls at .88, together
    /// with the chord on G3, and its six notes end at 1.21, where the closing chord and bells
    /// begin.
    /// </summary>
    public static readonly SoundEffect[] All =
    [
        new("coinGet", Room.Bench, .55, track => track
            .Add(0, Metal(2093, .08), .4)
            .Notes(0, .045, "E6 A6", Bell, .28)),
        new("game_coins_collect", Room.Hall, .8, track => track
            .Notes(0, .06, "C6 G6", Bell, .5, .7)
            .Sparkle(.03, 16, .75, Metal, .7)),
        new("growAdCoin", Room.Bench, .8, track => track
            .Notes(0, .05, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", Metal, .14, .7)
            .Notes(.5, .005, "C6 C7", Bell, .6, .5)),
        new("boltUp", Room.Bench, .7, track => track
            .Add(0, Glide(420, 1050, .11))
            .Add(.05, Metal(1568), .35)),
        new("game_stars_poof", Room.Hall, .65, track => track
            .Add(0, Air(1100, 3000, .2), .5)
            .Notes(0, .045, "G5 C6 E6", Bell, .45, .7)),
        new("game_stars_arrive", Room.Bench, .5, track => track
            .Add(0, Marimba(784, .16), .6)
            .Notes(0, .02, "G6 C7", Bell, .3, .5)),
        new("GetAward", Room.Hall, .85, track => track
            .Add(0, Glide(330, 700, .08), .7)
            .Notes(.02, .07, "A5 E6", Bell, .6)),
        new("main_reward_get", Room.Hall, .9, track => track
            .Notes(0, .06, "G5 A5 C6 G6", Bell, .7)
            .Notes(0, .06, "G4 A4 C5 E5", Marimba, .3, .5)),
        new("main_reward_poof", Room.Hall, 1, track => track
            .Add(0, Glide(180, 520, .12))
            .Add(0, Air(700, 2800, .35), .6)
            .Notes(.06, .03, "C5 G5 C6 E6", Bell, 1.1, .5)
            .Sparkle(.2, 7, .5, Bell, .2)),
        // One note for each of the seven day cards, which pop in a tenth of a second apart.
        new("main_daily_reward", Room.Hall, .8, track => track
            .Notes(0, .1, "G4 A4 C5 D5 E5 G5 C6", Marimba, .4)
            .Ratchet(0, 7, .1, 800, 1500, .25)
            .Notes(.6, .01, "E6 G6", Bell, .7, .25)),
        new("collectDone", Room.Hall, .9, track => track
            .Notes(0, .09, "G5 C6", Marimba, .35)
            .Notes(.18, .015, "C5 E6 G6", Bell, 1, .55)),
        new("NewFeature", Room.Hall, 1, track => track
            .Notes(0, .07, "F4 A4 C5 E5 G5 A5", Pluck, .8, .6)
            .Notes(.44, .025, "C5 G5 D6 E6", Bell, 1.4, .5)
            .Sparkle(.55, 8, .6, Bell, .16)),
        new("allComplete", Room.Hall, 1, track => track
            .Notes(0, .1, "C5 E5 G5", Marimba, .5)
            .Add(0, Air(600, 3000, .6, attack: .3), .15)
            .Notes(.32, .018, "C4 G4 E5 C6", Bell, 1.4, .55)
            .Sparkle(.42, 6, .5, Bell, .16)),
        new("game_win", Room.Hall, 1.2, track => track
            .Notes(0, .11, "G4 C5 E5 G5", Marimba, .5)
            .Notes(0, .01, "C3 G3 E4", Pluck, .8, .35)
            .Notes(.55, .11, "A5 F5 A5 B5 G5 B5", Marimba, .45, .85)
            .Notes(.55, .01, "F3 C4 A4", Pluck, .6, .4)
            .Notes(.88, .01, "G3 D4 B4", Pluck, .6, .4)
            .Notes(1.21, .012, "C3 G3 E4 C5", Pluck, 1.9, .45)
            .Notes(1.21, .02, "C6 E6 G6", Bell, 1.7, .5)
            .Sparkle(1.35, 11, .9, Bell, .2)),
    ];
}
