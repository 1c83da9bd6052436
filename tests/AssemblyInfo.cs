// The game's managers are static, so only one game runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
