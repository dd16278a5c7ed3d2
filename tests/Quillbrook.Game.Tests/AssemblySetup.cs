// The game keeps process-wide state (the game-state record, the stored settings), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
