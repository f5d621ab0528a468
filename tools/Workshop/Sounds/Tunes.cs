/*
 * Holds the two loops as data; Tune.Render turns the text into sound. Each bar is split at spaces
 * and empty pieces are dropped, so the padding only aligns columns. The first word must be a key
 * of Tune's chord table, or rendering throws. The eight words after it are eighths, and their
 * number is not checked: a ninth would sound over the next bar.
 */
namespace Brelvanto.Workshop;

/// <summary>The music. Both pieces keep to the notes of C major, so every reward's bells agree with them.</summary>
public static class Tunes
{
    /// <summary>
    /// Lasts 24 bars * 8 eighths * 30 / 96 = 60 seconds. In the first bar E5 is followed by one
    /// "-", so it counts as two eighths and rings for .7 + 1.3 * 2 * .3125, about 1.5 seconds.
    /// Holds are counted within a bar, so a "-" that opens a bar would not lengthen the note before
    /// it. Picking is read at eight positions in every bar, and here leaves out the first and
    /// fifth, where the bass plays.
    /// </summary>
    public static readonly Tune Home = new("BGM_home", Tempo: 96, Swing: .18, Voices.Marimba, Picking: ".123.232",
    [
        "C     E5 -  G5 -  C6 -  G5 E5",
        "Em    G5 -  -  E5 B4 -  -  - ",
        "F     A4 -  C5 -  F5 -  E5 C5",
        "G     D5 -  -  -  .  .  C5 D5",
        "Am    E5 -  A5 -  C6 -  B5 A5",
        "Em    G5 -  -  E5 G5 -  -  - ",
        "Dm    F5 -  E5 -  D5 -  A4 C5",
        "G     D5 -  -  -  .  .  G4 - ",

        "C     E5 -  G5 -  C6 -  G5 E5",
        "Em    G5 -  -  E5 B5 -  -  - ",
        "F     A5 -  G5 -  F5 -  E5 F5",
        "G     G5 -  -  -  .  .  E5 G5",
        "Am    A5 -  E5 -  C5 -  D5 E5",
        "F     F5 -  -  C5 A4 -  C5 - ",
        "G     D5 -  -  E5 D5 -  B4 - ",
        "C     C5 -  -  -  -  -  .  . ",

        "F7M   .  .  A5 G5 A5 -  C6 - ",
        "G     B5 -  -  A5 G5 -  -  - ",
        "Em    .  .  G5 E5 G5 -  B5 - ",
        "Am    A5 -  -  G5 E5 -  -  - ",
        "Dm    .  .  F5 E5 F5 -  A5 - ",
        "Em    G5 -  -  E5 B4 -  -  - ",
        "F     A4 -  C5 -  F5 -  E5 - ",
        "G     D5 -  -  -  G4 -  B4 D5",
    ]);

    // Slower and sparser: it plays under the board's own sounds while the player thinks.
    public static readonly Tune Game = new("BGM_game", Tempo: 76, Swing: 0, Voices.Bell, Picking: "1.23.2.3",
    [
        "F7M   A4 -  C5 -  E5 -  -  - ",
        "C     D5 -  C5 -  G4 -  -  - ",
        "Dm    F4 -  A4 -  D5 -  -  C5",
        "Am    A4 -  -  -  -  -  .  . ",
        "F7M   A4 -  C5 -  E5 -  G5 - ",
        "C     E5 -  -  D5 C5 -  -  - ",
        "Dm    D5 -  -  C5 A4 -  C5 - ",
        "G     D5 -  -  -  -  -  .  . ",

        "Am    E5 -  -  G5 A5 -  -  - ",
        "Em    G5 -  E5 -  B4 -  -  - ",
        "F7M   C5 -  -  D5 E5 -  A4 - ",
        "C     G4 -  -  -  -  -  .  . ",
        "Am    E5 -  -  G5 A5 -  C6 - ",
        "Em    B5 -  G5 -  E5 -  -  - ",
        "Dm    F5 -  -  E5 D5 -  C5 - ",
        "Gsus  D5 -  -  -  -  -  .  . ",

        "F7M   A4 -  C5 -  E5 -  -  - ",
        "C     D5 -  C5 -  G5 -  -  - ",
        "Dm    F5 -  E5 -  D5 -  A4 - ",
        "Am    C5 -  -  -  -  -  .  . ",
        "F7M   .  .  A4 -  C5 -  E5 - ",
        "G     D5 -  -  -  B4 -  G4 - ",
        "C     C5 -  -  -  -  -  -  - ",
        "C     .  .  .  .  E4 -  G4 - ",
    ]);
}
