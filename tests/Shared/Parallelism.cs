// There is one current world, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
