// The game keeps its state in static fields, so a process holds one launch at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
