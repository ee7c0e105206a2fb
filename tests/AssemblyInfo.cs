// There is one world to a process, so tests take turns in it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
