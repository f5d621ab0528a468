namespace Brelvanto;

/// <summary>Finds screws that wait for each other in a ring and so can never leave.</summary>
public static class CycleSearch
{
    /// <param name="waitsFor">The screws that must leave before the given one can.</param>
    public static List<List<T>> FindGroups<T>(IEnumerable<T> screws, Func<T, IEnumerable<T>> waitsFor)
    {
        var groups = new List<List<T>>();
        var processed = new HashSet<T>();
        foreach (var screw in screws)
        {
            var path = new List<T>();
            if (processed.Contains(screw) || !HasCycle(screw, waitsFor, path, []))
                continue;

            // A screw that merely waits for a ring leads to that ring again; it is reported once.
            if (!processed.IsSupersetOf(path))
                groups.Add(path);
            processed.UnionWith(path);
        }

        return groups;
    }

    /// <summary>On success <paramref name="path"/> holds exactly the ring.</summary>
    public static bool HasCycle<T>(T current, Func<T, IEnumerable<T>> waitsFor, List<T> path, HashSet<T> visited)
    {
        if (!visited.Add(current))
        {
            int start = path.IndexOf(current);
            if (start > 0)
                path.RemoveRange(0, start);
            return start >= 0;
        }

        path.Add(current);
        if (waitsFor(current).Any(next => HasCycle(next, waitsFor, path, visited)))
            return true;

        path.RemoveAt(path.Count - 1);
        return false;
    }
}
