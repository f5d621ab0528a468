// The game keeps its state in static fields, so one process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
