// The renderer's tests share one display and one graphics context, so they take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
