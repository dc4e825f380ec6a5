// A process has one stage, one clock and one set of injection scopes.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
