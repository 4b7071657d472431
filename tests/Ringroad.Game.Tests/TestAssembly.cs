// The game keeps its managers and player data in statics, as the game itself does; tests that build a
// host therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
