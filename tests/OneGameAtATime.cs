// The engine's state is static, so the tests of one process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
