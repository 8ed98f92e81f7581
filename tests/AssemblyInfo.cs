// The engine's scene and the game's managers are process-wide, so the tests in one process take turns;
// scripts/unit-tests runs them in shards side by side, each shard in a process of its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
