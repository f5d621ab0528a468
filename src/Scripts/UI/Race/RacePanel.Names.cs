/*
 * Holds the pool of names from which GetRobot draws the generated racers, grouped by language only
 * for the reader, since the draw runs over the whole array.
 */
namespace Brelvanto;

public sealed partial class RacePanel
{
    /// <summary>
    /// GetRobot keeps drawing until it has one different name for each generated racer, so the pool
    /// must hold at least that many distinct names or its loop would not end. Entries may repeat:
    /// "Emma" stands under English, French and German, and a repeated draw is dropped by the set,
    /// so no two generated racers of a race share a name. The comparison is exact, accents
    /// included, so "Leo" and "Léo" count as different and can meet in one race. The chosen names
    /// are stored in Data.TotalName, so an edit here shows only once new racers are generated.
    /// </summary>
    public static readonly string[] playerName =
    [
        // English
        "Oliver", "Amelia", "Harry", "Isla", "Jack", "Poppy", "Charlie", "Freya", "Alfie", "Evie",
        "Archie", "Daisy", "Henry", "Alice", "Oscar", "Ruby", "George", "Grace", "Leo", "Lily",
        "Arthur", "Ella", "Toby", "Molly", "Jacob", "Holly", "Ethan", "Lucy", "Mason", "Hazel",
        "Logan", "Ivy", "Owen", "Nora", "Dylan", "Paige", "Finn", "Erin", "Caleb", "Abby",
        "Wyatt", "Megan", "Miles", "Violet", "Felix", "Emma", "Simon", "Clara", "Daniel", "Julia",

        // French
        "Léo", "Chloé", "Hugo", "Manon", "Louis", "Léa", "Jules", "Inès", "Gabriel", "Camille",
        "Raphaël", "Zoé", "Théo", "Élise", "Noé", "Anaïs", "Rémi", "Margaux", "Étienne", "Amélie",
        "Mathis", "Océane", "Clément", "Maëlle", "Antoine", "Céline", "Benoît", "Hélène", "Gaël", "Aurélie",
        "Loïc", "Noémie", "Pierre", "Juliette", "Luc", "Colette", "André", "Sylvie", "Émile", "Agnès",
        "Yves", "Odile", "Marcel", "Renée", "Thierry", "Lucie", "Arthur", "Emma", "Simon", "Alice",

        // German
        "Lukas", "Hanna", "Jonas", "Lena", "Jürgen", "Greta", "Jörg", "Heidi", "Björn", "Anke",
        "Felix", "Frieda", "Moritz", "Käthe", "Günter", "Ilse", "Klaus", "Ursula", "Dieter", "Sabine",
        "Uwe", "Petra", "Stefan", "Katrin", "Florian", "Birgit", "Tobias", "Silke", "Niklas", "Maike",
        "Sören", "Jana", "Wolfgang", "Monika", "Rüdiger", "Bärbel", "Ralf", "Gisela", "Emil", "Lotte",
        "Anton", "Marlene", "Kai", "Svenja", "Otto", "Dörte", "Fritz", "Emma", "Paul", "Julia",

        // Spanish
        "José", "María", "Álvaro", "Lucía", "Andrés", "Sofía", "Martín", "Carmen", "Diego", "Inés",
        "Javier", "Rocío", "Pablo", "Elena", "Ramón", "Pilar", "Jesús", "Begoña", "Iñigo", "Nuria",
        "Raúl", "Marta", "Sergio", "Paula", "Adrián", "Belén", "Tomás", "Ángela", "Rubén", "Dolores",
        "Joaquín", "Ximena", "Mateo", "Valeria", "Carlos", "Isabel", "Miguel", "Teresa", "Óscar", "Mónica",
        "Iván", "Paloma", "Héctor", "Noelia", "Manuel", "Alba", "Hugo", "Clara", "Daniel", "Laura",

        // Portuguese
        "João", "Beatriz", "Tiago", "Inês", "Gonçalo", "Leonor", "António", "Mariana", "Rui", "Matilde",
        "Duarte", "Joana", "Afonso", "Catarina", "Simão", "Luísa", "Vasco", "Rita", "Nuno", "Fátima",
        "Estêvão", "Cláudia", "Sérgio", "Márcia", "Fábio", "Letícia", "Caio", "Vitória", "Otávio", "Patrícia",
        "Mário", "Lúcia", "Vinícius", "Bárbara", "Rodrigo", "Débora", "Pedro", "Graça", "Henrique", "Lívia",
        "Bruno", "Cecília", "Davi", "Iara", "Luís", "Flávia", "Miguel", "Teresa", "Gabriel", "Alice",
    ];
}
