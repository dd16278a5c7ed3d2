// The platform log, the window and the audio device are process-wide: run tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
