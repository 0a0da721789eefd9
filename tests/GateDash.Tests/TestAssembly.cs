// The game keeps its coordinators in static fields, so a process can play only one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
