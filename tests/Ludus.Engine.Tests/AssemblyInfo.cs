// There is one current stage, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
