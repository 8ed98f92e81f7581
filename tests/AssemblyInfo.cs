// The tests that may touch the engine's scene or the game's managers, which are process-wide, take turns in one
// collection; the others run beside them (SceneCollections). scripts/unit-tests also runs them in shards side by side,
// each shard in a process of its own.
[assembly: CollectionBehavior("Bathhouse.Tests.SceneCollections", "Bathhouse.Tests")]
