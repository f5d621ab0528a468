/*
 * Supplies the opponents' names for a new week. ResetRobot passes this pool to FillUnique, which
 * draws from it at random for each entry but 0, and StartWeek then puts the player's own name at
 * entry 0.
 */
namespace Brelvanto;

public sealed partial class RankPanel
{
    /// <summary>
    /// FillUnique draws again until it meets a value not yet used, so the pool needs at least
    /// robotNum - 1 different names or the draw would not end. A repeated name counts once there.
    /// </summary>
    private static readonly string[] commonNames =
    [
        "James", "Mary", "John", "Linda", "Robert", "Susan", "Michael", "Karen", "William", "Nancy",
        "David", "Lisa", "Richard", "Betty", "Joseph", "Helen", "Thomas", "Sandra", "Charles", "Donna",
        "Daniel", "Carol", "Matthew", "Ruth", "Anthony", "Sharon", "Mark", "Laura", "Paul", "Sarah",
        "Steven", "Amy", "Andrew", "Anna", "Kevin", "Emma", "Brian", "Grace", "George", "Alice",
        "Edward", "Julia", "Jason", "Olivia", "Ryan", "Sophie", "Jacob", "Chloe", "Gary", "Megan",
        "Eric", "Hannah", "Stephen", "Lucy", "Larry", "Rachel", "Justin", "Katie", "Scott", "Diana",
        "Frank", "Rose", "Ben", "Emily", "Samuel", "Claire", "Patrick", "Holly", "Jack", "Molly",
        "Dennis", "Ella", "Tyler", "Zoe", "Aaron", "Ruby", "Henry", "Daisy", "Adam", "Lily",
        "Peter", "Ivy", "Nathan", "Amber", "Kyle", "Paige", "Walter", "Joyce", "Ethan", "Nora",
        "Jeremy", "Fiona", "Keith", "Wendy", "Roger", "Tina", "Noah", "Hazel", "Sean", "Violet",
        "Austin", "Naomi", "Arthur", "Irene", "Jordan", "Erin", "Dylan", "Heather", "Owen", "Abby",
        "Oscar", "Stella", "Liam", "Jordan", "Harry", "Phoebe", "Victor", "Bella", "Simon", "Maya",
    ];
}
