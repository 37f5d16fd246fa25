// A process holds one run of the engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
